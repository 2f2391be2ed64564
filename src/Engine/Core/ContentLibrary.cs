namespace KeepersDay.Engine;

/// <summary>What a world can load by name: scenes and resources, and the tags that their objects may carry.</summary>
public sealed class ContentLibrary
{
    private readonly OrderedDictionary<string, Action<SceneObject>> scenes = [];
    private readonly Dictionary<string, Lazy<object>> resources = [];
    private readonly HashSet<string> tags = [];

    public IEnumerable<string> SceneNames => scenes.Keys;

    /// <summary>Adds a scene. Its builder fills a dormant object, whose children become the scene's roots.</summary>
    public void AddScene(string name, Action<SceneObject> build) => scenes.Add(name, build);

    /// <summary>Adds an asset or a template, which is made and checked when first asked for.</summary>
    public void AddResource(string name, Func<object> make) => resources.Add(name, new Lazy<object>(() =>
    {
        object resource = make();
        ContentCheck.Run(name, resource, this);
        return resource;
    }));

    public void AddTags(params string[] names) => tags.UnionWith(names);

    public bool HasScene(string name) => scenes.ContainsKey(name);

    public bool HasTag(string name) => tags.Contains(name);

    internal object? Resource(string name) => resources.GetValueOrDefault(name)?.Value;

    internal SceneObject BuildScene(string name)
    {
        if (!scenes.TryGetValue(name, out Action<SceneObject>? build))
        {
            throw new ContentException($"There is no scene \"{name}\".");
        }

        var stage = new SceneObject(name);
        build(stage);
        ContentCheck.Run(name, stage, this);
        return stage;
    }
}
