using Vorad.Content.Sounds;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Race;

/// <summary>The scenery's traffic: two pick-ups that run to and fro on the roads beside a course, and a busy six-lane street.</summary>
public static class TrafficScenery
{
    private const float LaneWidth = 4.5f;

    private static readonly Color[] Paints = [0xE8323C, 0x3391FF, 0xFFC229, 0x55D62E, 0xFF8A1F, 0xFFFFFF];

    /// <summary>The two pick-ups, one on the road at +x and one at -x, each setting off from its end of a trip about z 0.</summary>
    public static Node Roam(float roadX, float startZ, Color first, Color second)
    {
        var one = Vehicles.Traffic("TrafficOne", first, out var lightsOne).At(roadX, 0, startZ + carRoam.Trip / 2);
        one.Rotation = Angles.ToRotation(0, 180, 0);
        var two = Vehicles.Traffic("TrafficTwo", second, out var lightsTwo).At(-roadX, 0, startZ - carRoam.Trip / 2);
        var (sourceOne, sourceTwo) = (new SoundSource(), new SoundSource());
        one.With(sourceOne);
        two.With(sourceTwo);
        return new Node("Traffic", one, two).With(new carRoam
        {
            arac1 = one, arac2 = two, carLight_1 = lightsOne, carLight_2 = lightsTwo, s1 = sourceOne, s2 = sourceTwo,
            hornSounds = RaceSounds.Horns, engineSound1 = RaceSounds.TrafficEngine, engineSound2 = RaceSounds.TrafficEngine,
        });
    }

    /// <summary>Six lanes along z about x 0, the odd ones heading +z from -100 and the even ones -z from +100, with their asphalt.</summary>
    public static Node Street()
    {
        var starts = Enumerable.Range(0, 6).Select(lane =>
            new Node($"Lane{lane + 1}").At((lane - 2.5f) * LaneWidth, 0, lane % 2 == 0 ? -carRoamStreet.Trip / 2 : carRoamStreet.Trip / 2)).ToArray();
        // A street car faces its local -z, as the lanes turn it.
        var templates = Paints.Select((paint, i) => new Node($"StreetCar{i}", Vehicles.Traffic("Car", paint, out _).Turned(0, 180, 0)).Inactive())
            .ToArray();
        var road = new MeshKit()
            .Box(6 * LaneWidth + 2, 0.06f, carRoamStreet.Trip + 60, 0x4E4A5C).At(0, 0.03f, 0)
            .Repeat(5, (kit, line) => kit.Repeat(24, (dash, i) => dash.Box(0.3f, 0.07f, 4, 0xFFF1CF)
                .At((line - 2f) * LaneWidth, 0.05f, -115 + i * 10)))
            .Box(0.5f, 0.08f, carRoamStreet.Trip + 60, 0xFFC229).At(-0.25f, 0.06f, 0)
            .Build();
        var source = new SoundSource();
        return new Node("Street", [road.ToNode("Asphalt", Material.Matte), .. starts, .. templates]).With(source, new carRoamStreet
        {
            carSpawnPoints = starts, cars_Lane = templates, s1 = source, engineSound1 = RaceSounds.TrafficEngine, hornSounds = RaceSounds.Horns,
        });
    }
}
