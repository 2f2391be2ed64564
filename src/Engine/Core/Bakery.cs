using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace KeepersDay.Engine;

/// <summary>
/// Makes each costly, unchanging asset once, and shares it among all worlds and threads. The shelves keep what the
/// scene being loaded asks for; what it does not ask for stays shared only for as long as something still holds it,
/// so that the assets of the levels met before do not pile up for the life of the process (see
/// <see cref="LetGoOfUnasked"/>). A recipe must therefore make the same asset each time it is followed.
/// </summary>
public static class Bakery
{
    private static readonly ConditionalWeakTable<Assembly, ConcurrentDictionary<(Type, string), Shelved>> Shelves = [];

    // An asset that takes this long to make, and that more than one load asks for, stays: a level met again, or the
    // next of its game, would otherwise wait for it once more.
    private static readonly TimeSpan Slow = TimeSpan.FromMilliseconds(5);

    // For how many loads such a slow asset stays unasked: some half a dozen levels with the zoo between them. Kept for
    // good, the ground pictures and the animals' clips of every game met before piled up for the whole run.
    public const int SlowKeptLoads = 12;

    // The loads counted from the start: an asset asked for during a load, or after it, is stamped with its number.
    private static int load;

    // Above nought while this thread asks for staples.
    [ThreadStatic]
    private static int keepingForGood;

    // How deep this thread is in recipes, so that a recipe's time is not counted again in the one that asked for it.
    [ThreadStatic]
    private static int baking;

    private static int baked;
    private static long bakingTicks;

    /// <summary>The asset kept under a key. The key must name everything that the recipe depends on.</summary>
    public static T Get<T>(string key, Func<T> recipe)
        where T : class
    {
        ConcurrentDictionary<(Type, string), Shelved> shelf = Shelves.GetOrCreateValue(OwnerOf(recipe));
        while (true)
        {
            if (shelf.GetOrAdd((typeof(T), key), static _ => new Shelved()).Take(recipe, Volatile.Read(ref load), keepingForGood > 0) is { } made)
            {
                return (T)made.Value;
            }
        }
    }

    /// <summary>
    /// Asks for staples: what the code asks for, the assets its recipes ask for among them, stays on the shelves for
    /// good. For assets that are slow to make and that many scenes share.
    /// </summary>
    public static void KeepForGood(Action asking)
    {
        keepingForGood++;
        try
        {
            asking();
        }
        finally
        {
            keepingForGood--;
        }
    }

    /// <summary>
    /// Drops a mesh or a texture from the shelf, so that the next to ask for it has it made anew. Whoever holds it
    /// still may keep it.
    /// </summary>
    public static void Forget<T>(string key)
        where T : class
    {
        if (!IsPlainData(typeof(T)))
        {
            throw new ArgumentException($"Only meshes and textures are kept apart from the code that made them, not {typeof(T).Name}.");
        }

        if (Shelves.GetOrCreateValue(typeof(Bakery).Assembly).TryRemove((typeof(T), key), out Shelved? gone))
        {
            gone.TakeOff();
        }
    }

    /// <summary>
    /// Once a scene is loaded: keeps on the shelves what was asked for since the load before, this load's asking among
    /// it, with the staples and the slow assets that several loads asked for, and lets go of the rest. An asset let go
    /// of stays shared while a world or a thread still holds it, and is made anew once nothing does and it is asked for
    /// again. From here on, the next load's asking is counted.
    /// </summary>
    public static void LetGoOfUnasked()
    {
        int loaded = Interlocked.Increment(ref load) - 1;
        foreach ((Assembly _, ConcurrentDictionary<(Type, string), Shelved> shelf) in Shelves)
        {
            foreach (((Type, string) key, Shelved asset) in shelf)
            {
                if (asset.LetGoIfUnaskedSince(loaded))
                {
                    shelf.TryRemove(new KeyValuePair<(Type, string), Shelved>(key, asset));
                }
            }
        }
    }

    /// <summary>What the shelves hold: how many assets, and the bytes of the pictures, meshes and sounds among them.</summary>
    public static BakeryStock Stock()
    {
        int assets = 0, lent = 0;
        long pictures = 0, meshes = 0, sounds = 0;
        foreach ((Assembly _, ConcurrentDictionary<(Type, string), Shelved> shelf) in Shelves)
        {
            foreach (Shelved asset in shelf.Values)
            {
                if (asset.Kept is not { } kept)
                {
                    lent += asset.IsLent ? 1 : 0;
                    continue;
                }

                assets++;
                switch (kept)
                {
                    case Texture texture:
                        pictures += (long)texture.Width * texture.Height * 4;
                        break;
                    case Mesh mesh:
                        meshes += BytesOf(mesh);
                        break;
                    case SoundClip { IsMade: true } sound:
                        sounds += (long)sound.FrameCount * sound.Channels * sizeof(float);
                        break;
                }
            }
        }

        return new BakeryStock(assets, pictures, meshes, sounds, lent, Volatile.Read(ref baked),
            Stopwatch.GetElapsedTime(0, Interlocked.Read(ref bakingTicks)));
    }

    private static long BytesOf(Mesh mesh) => ((long)mesh.Positions.Length + mesh.Normals.Length) * 12 + (long)mesh.Colors.Length * 16
        + (long)mesh.Uvs.Length * 8 + (long)mesh.Indices.Length * 4 + (long)mesh.Weights.Length * Unsafe.SizeOf<BoneWeights>();

    // A process may hold several copies of the game. Plain data serves them all, but anything else, a clip for one,
    // can hold code and types of the copy that made it, and so stays with that copy and goes with it.
    private static Assembly OwnerOf<T>(Func<T> recipe) =>
        IsPlainData(typeof(T)) ? typeof(Bakery).Assembly : recipe.Method.Module.Assembly;

    private static bool IsPlainData(Type type) => type == typeof(Mesh) || type == typeof(Texture);

    private static object Bake(Func<object> recipe, Shelved place)
    {
        long start = Stopwatch.GetTimestamp();
        baking++;
        try
        {
            return recipe();
        }
        finally
        {
            long took = Stopwatch.GetTimestamp() - start;
            place.IsSlow = Stopwatch.GetElapsedTime(0, took) >= Slow;
            if (--baking == 0)
            {
                Interlocked.Add(ref bakingTicks, took);
            }

            Interlocked.Increment(ref baked);
        }
    }

    /// <summary>One place on a shelf: the asset, held fast or only while others hold it, and when it was last asked for.</summary>
    private sealed class Shelved
    {
        private Lazy<object>? held;
        private WeakReference<object>? lent;
        private int askedIn = -1;
        private bool isAskedAgain;
        private bool isStaple;
        private bool isOff;

        /// <summary>Whether it took long to make, its recipes' recipes included.</summary>
        public bool IsSlow { private get; set; }

        /// <summary>The asset itself, where the shelf holds it fast and it is made.</summary>
        public object? Kept
        {
            get
            {
                lock (this)
                {
                    return held is { IsValueCreated: true } ? held.Value : null;
                }
            }
        }

        /// <summary>Whether it was let go of and something else still holds it.</summary>
        public bool IsLent
        {
            get
            {
                lock (this)
                {
                    return held is null && lent is not null && lent.TryGetTarget(out _);
                }
            }
        }

        /// <summary>
        /// The asset, to be made outside the lock (its recipe may ask for others), or null where this place has just
        /// been taken off the shelf and the asker must look again.
        /// </summary>
        public Lazy<object>? Take(Func<object> recipe, int load, bool isForGood)
        {
            lock (this)
            {
                if (isOff)
                {
                    return null;
                }

                isAskedAgain |= askedIn >= 0 && load != askedIn;
                askedIn = Math.Max(askedIn, load);
                isStaple |= isForGood;
                if (held is null)
                {
                    held = lent is not null && lent.TryGetTarget(out object? still) ? new Lazy<object>(still) : Later(recipe);
                    lent = null;
                }

                return held;
            }
        }

        // Apart, so that the closure over the recipe is made only when the asset is, not on each of the many asks for
        // one already on the shelf: props ask on every picture.
        private Lazy<object> Later(Func<object> recipe) => new(() => Bake(recipe, this));

        public void TakeOff()
        {
            lock (this)
            {
                isOff = true;
            }
        }

        /// <summary>
        /// Holds the asset only as long as others do, where it was not asked for in the given load or after, and is
        /// neither a staple nor slow to make and asked for by several loads, the last of them lately; true where nobody holds it any more and
        /// the place, unless it is a slow asset's, is taken off the shelf. One still being made stays.
        /// </summary>
        public bool LetGoIfUnaskedSince(int loaded)
        {
            lock (this)
            {
                bool stays = isStaple || (IsSlow && isAskedAgain && askedIn > loaded - SlowKeptLoads) || askedIn >= loaded;
                if (!stays && held is { IsValueCreated: true })
                {
                    lent = new WeakReference<object>(held.Value);
                    held = null;
                }

                // The place of a slow asset stays, empty, to remember that it was asked for.
                isOff = held is null && (lent is null || !lent.TryGetTarget(out _)) && !IsSlow;
                return isOff;
            }
        }
    }
}

/// <summary>
/// What the bakery's shelves hold fast, how many assets they let go of that others still hold, and how many assets it
/// has made since the start, in how much time: a figure that climbs from a visit to a level again is its assets made
/// anew.
/// </summary>
public readonly record struct BakeryStock(
    int Assets, long PictureBytes, long MeshBytes, long SoundBytes, int Lent, int Baked, TimeSpan Baking);
