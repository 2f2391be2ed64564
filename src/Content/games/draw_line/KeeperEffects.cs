/*
 * Makes the particle templates for one level and names them for pooling. The keeper, his meat and
 * the animals refer to single templates, while KeeperYard turns the whole Templates list into
 * pools.
 */
using HippoFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.DrawLine;

/// <summary>The pooled effects of a keeper level.</summary>
internal sealed class KeeperEffects
{
    public KeeperEffects()
    {
        Stars = Pooled("Stars", Effects.Impact(0.8f));
        Splash = Pooled("Splash", Effects.Splash(0.8f));
        Crumbs = Pooled("Crumbs", Effects.Crumbs(Color.Hex(0xE85A5A), 0.6f));
        Hearts = Pooled("Hearts", Effects.Hearts(0.7f));
        Puff = Pooled("Puff", Effects.Puff(0.6f));
    }

    public SceneObject Stars { get; }

    public SceneObject Splash { get; }

    public SceneObject Crumbs { get; }

    public SceneObject Hearts { get; }

    public SceneObject Puff { get; }

    /// <summary>
    /// Initialised before the constructor body runs, so Pooled can already add to it.
    /// </summary>
    public List<SceneObject> Templates { get; } = [];

    /// <summary>
    /// Writes one name to the object, its PoolName and its ParticleObject, so the three agree; an
    /// effect made without this method would get no pool.
    /// </summary>
    private SceneObject Pooled(string name, ParticleSystem effect)
    {
        SceneObject template = effect.Owner;
        template.Name = name;
        template.Add(new PoolName { Name = name });
        template.Add(new ParticleObject { Name = name });
        Templates.Add(template);
        return template;
    }
}
