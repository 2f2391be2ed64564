/*
 * Checks that a material's string-named setters reach its typed properties as well as names
 * without one, and that a copy's later changes stay out of the source.
 */
namespace KeepersDay.Engine.Tests;

public sealed class MaterialTests
{
    [Fact]
    public void NamedValuesReachTheMaterialsOwnPropertiesAndACopyKeepsItsOwn()
    {
        var material = new Material();
        material.SetFloat("Gloss", 0.7f);
        material.SetVector("_Point", new Vector4(1, 2, 3, 4));
        Material copy = material.Copy();
        copy.SetVector("_Point", Vector4.Zero);
        copy.SetFloat("_Speed", 5);

        Assert.Equal((0.7f, 0.7f), (material.Gloss, material.GetFloat("Gloss")));
        Assert.Equal(new Vector4(1, 2, 3, 4), material.GetVector("_Point"));
        // A float name that was not set reads as 0.
        Assert.Equal((0f, 5f, 0.7f), (material.GetFloat("_Speed"), copy.GetFloat("_Speed"), copy.Gloss));
        Assert.Equal(Vector4.Zero, copy.GetVector("_Point"));
    }
}
