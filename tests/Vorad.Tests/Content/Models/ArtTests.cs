/*
 * Builds models, jerseys, effects and figures and checks what comes out: sound meshes, pictures
 * that differ, effects that clean up, light shadows and copies that stand alone. Where a test
 * needs a running scene it stages one in its own Driver, lets time or frames pass, and only then
 * reads the nodes.
 */
using Vorad.Content.Models;
using Vorad.Playtest.Gallery;

namespace Vorad.Tests.Content.Models;

public class ArtTests
{
    [Fact]
    public void EveryModelOnTheContactSheetsBuildsSoundly()
    {
        using var game = new Driver().Scene(ModelSheets.Name);
        foreach (var sheet in new[] { "Poses", "Weapons", "Hats", "Match", "Effects" })
            game.Tap(sheet + "Tab").Wait(0.2);

        var meshes = game.Engine.Scene.Roots.SelectMany(root => root.AllBelow<Model>()).Select(model => model.Mesh).Distinct();
        // A NaN or infinity in either vector carries through the sum into its length, so one test
        // covers both position and normal.
        Assert.All(meshes, mesh => Assert.True(
            mesh.Indices.Length > 0 && mesh.Vertices.ToArray().All(corner => float.IsFinite((corner.Position + corner.Normal).Length()))));
    }

    [Fact]
    public void TheShopsFortyJerseysAllPaintAndDiffer()
    {
        var pictures = Seat.All.SelectMany(Jerseys.All).Distinct().Select(jersey =>
        {
            // The bytes are compared as text, because Distinct would tell two arrays apart by
            // reference even when they hold the same picture.
            using var bitmap = jersey.Rasterise(0.25f);
            return Convert.ToBase64String(bitmap.Bytes);
        });

        // The 39 jerseys that the seats share count once, and each seat adds one: 43 pictures for
        // four seats. Two that painted alike would lower the count.
        Assert.Equal(39 + Seat.All.Count, pictures.Distinct().Count());
    }

    [Fact]
    public void EffectsThatHappenOnceRemoveThemselves()
    {
        Node[] effects =
        [
            Effects.Sparks(Seat.Red), .. Effects.Smashes(true), Effects.BulletImpact(), Effects.LandingPuff(), Effects.Death(Seat.Blue),
            Effects.Confetti(), .. Enumerable.Range(0, WeaponArt.All.Count).Select(Effects.MuzzleFlash),
        ];
        using var game = new Driver().Stage(new Node("Effects", effects));
        Array.ForEach(effects, effect => effect.SetActive(true));

        // Hiding is not enough: after 3.1 seconds each effect must have taken its node out of the
        // parent.
        Assert.Empty(game.Wait(3.1)["Effects"].Children);
    }

    /// <summary>
    /// Drawn light, a figure's shadow is cast by bare parts, no heavier than those of a figure some ten pixels high and lighter in
    /// all, that lie within the box its parts are culled and shadowed by.
    /// </summary>
    [Fact]
    public void AFiguresShadowIsCastByBarePartsWithinItsOwnBox()
    {
        var parts = PosedFigure.Build(Seat.Red).AllBelow<Model>().Where(model => model.Material.CastsShadow).Select(model => model.Mesh).ToList();
        int Triangles(Func<Mesh, Mesh> shown) => parts.Sum(mesh => shown(mesh).Indices.Length / 3);

        // The list keeps repeats, so Triangles counts a mesh once for each part that uses it,
        // while this looks at distinct meshes.
        Assert.Equal(5, parts.Distinct().Count());
        Assert.All(parts, mesh =>
        {
            var (shadow, speck) = (mesh.DrawnLight(float.NegativeInfinity), mesh.DrawnLight(0.001f));
            Assert.NotSame(speck, shadow);
            Assert.InRange(shadow.Indices.Length, 3, speck.Indices.Length);
            Assert.True(Vector3.GreaterThanOrEqualAll(shadow.Min, mesh.Min) && Vector3.LessThanOrEqualAll(shadow.Max, mesh.Max));
        });
        // The shadow may have at most nine tenths of the small figure's triangles, rounded down:
        // 90 for 100.
        Assert.InRange(Triangles(mesh => mesh.DrawnLight(float.NegativeInfinity)), 1, Triangles(mesh => mesh.DrawnLight(0.001f)) * 9 / 10);
    }

    [Fact]
    public void ACopiedFigureIsDressedAndMovedOnItsOwn()
    {
        var template = PosedFigure.Build(Seat.Green);
        template.Get<PosedFigure>().PutOn(3);
        using var game = new Driver().Stage(template).Frames(2);
        // The template already wears hat 3 when it is copied, so the copy has to swap it for its
        // own; Single fails if both stay on.
        var copy = game.Engine.Scene.Spawn(template);
        copy.Get<PosedFigure>().PutOn(7);
        copy.Get<Animator>().SetBool(FigureMotions.Death, true);
        game.Frames(2);

        Assert.Equal("Hat_3", Assert.Single(template.Descendant(CharacterArt.HatNode).Children).Name);
        Assert.Equal("Hat_7", Assert.Single(copy.Descendant(CharacterArt.HatNode).Children).Name);
        Assert.Equal([Mood.Normal, Mood.Dead], game.All<Face>().Select(face => face.Shown));
    }
}
