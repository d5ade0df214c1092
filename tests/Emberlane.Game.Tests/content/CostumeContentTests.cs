/*
 * Checks the shipped costumes: codes, names, prices, bonuses, portraits and models. Code 0 is the
 * default and must have neither price nor bonus, while the others need both.
 */
namespace Emberlane.Game.Tests;

public sealed class CostumeContentTests : ContentCheck
{
    const int MostMeshes = 13;
    const int MostTriangles = 3500;

    [Fact]
    public void CostumesAreWellFormed()
    {
        var costumes = costumeInfo.LoadAll();
        // Hangul syllables come in blocks of 28 by final consonant, so a remainder above 0 means
        // the name ends in one, as 을 requires: 복 lies 4341 after 가 and leaves 1.
        Scene("costumes", "$", costumes)
            .Whole("hold both looks of the look choice", CountryManager.Looks.All(code => code < costumes.Length))
            .Each("have its position as its code", (it, index) => it.costumeCode == index)
            .Distinct("name", it => it.costume_Name)
            .Each("have a name that 을 can follow", it => (it.costume_Name[^1] - '가') % 28 > 0)
            .Each("have a price, unless it is the default", it => it.price > 0 == it.costumeCode > 0)
            .Each("give a bonus, unless it is the default", it => it.abilitys.Count > 0 == it.costumeCode > 0)
            .Each("raise stats", it => it.abilitys.All(bonus => bonus is { abilitytype: > 0, ability: > 0 }))
            .Each("name a stat once", it => it.abilitys.CountBy(bonus => bonus.abilitytype).All(n => n.Value == 1))
            .InOrder("not fall in grade or price", (before, it) => it.rank >= before.rank && it.price >= before.price)
            .Each("have its portraits", it => it is { image: not null, Face: not null })
            .Each($"have a model within {MostMeshes} meshes and {MostTriangles} triangles", HasModelWithinBudget);
    }

    static bool HasModelWithinBudget(costumeInfo costume)
    {
        var look = App.Current.Resources.Load<Template>($"heroes/look-{costume.costumeCode}")?.Copy();
        // Vertices come in threes, one triangle each. A missing look gives null, which fails the
        // pattern and so breaks the rule instead of throwing.
        return look?.Descendants().OfType<MeshNode>().ToList() is { Count: <= MostMeshes } parts
            && parts.Sum(part => part.Mesh.Vertices.Length / 3) <= MostTriangles;
    }
}
