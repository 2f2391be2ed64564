using KeepersDay.Content.Art;
using Shared;

namespace KeepersDay.Content.Games.FoodSlicing;

/// <summary>Each food of the art kit as a thing to throw and cut: its look, its hull, its body and a splash of its juice.</summary>
internal static class FoodTemplates
{
    public const string FoodTag = FoodSlicer.FoodCatcher.FoodTag;

    private const float Mass = 1;

    /// <summary>Of the splash: smaller than a bite's, since every cut makes one and pale flesh would hide the animal.</summary>
    private const float JuiceSize = 0.7f;

    /// <summary>The kind of splash that the knife and the saw ask for; each food has its own colour of it.</summary>
    public static TypedPrefabTag Juice { get; } = new() { Name = "Juice" };

    public static SceneObject For(FoodProp food, float scale = 1)
    {
        var template = new SceneObject(food.ToString()) { Tag = FoodTag, LocalScale = new Vector3(scale) };
        template.Add(food.NewRenderer());
        template.Add(new HullCollider { Mesh = food.Mesh, Bounce = 0.2f });

        // The cuts of play then find their room and arrays waiting.
        MeshSlicer.Prepare(food.Mesh);
        template.Add(new RigidBody { Mass = Mass, AngularDrag = 0.3f });
        SceneObject juice = Effects.Juice(food.Flesh, JuiceSize * scale).Owner;
        template.Add(new FoodSlicer.FoodSlicer
        {
            InnerColor = food.Flesh,
            particlePrefabs = new TypedPrefabSpawner { defaultPrefab = juice, typedPrefabs = [new(Juice, juice)] },
        });
        return template;
    }
}
