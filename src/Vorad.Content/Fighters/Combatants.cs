using Vorad.Content.Models;
using Vorad.Content.Tuning;
using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Content.Fighters;

/// <summary>The physical side of a brawl, handed to its match.</summary>
public static class Combatants
{
    /// <summary>
    /// Drawn light, a fighter's head takes its lighter twins as though it were this much smaller: worn wide, with its hair and ears,
    /// its box measures it larger than the limbs, and it kept all its sides where a limb as large on screen has fewer.
    /// </summary>
    private const float HeadLightScale = 0.6f;

    /// <summary>The four fighters on the map's floor, their weapons, and the bounds of the arena.</summary>
    public static List<Node> Build(Engine engine, GameController match, int map)
    {
        Arena.SetLayers(engine.Physics.Layers);
        var fighters = Seat.All.Select(seat => Stand(seat, Arena.SpawnOf(seat, map))).ToArray();
        match.weaponDamages = [.. WeaponTuning.All.Select(weapon => weapon.Damage)];
        match.Fighters = fighters;
        match.Weapons = [.. Enumerable.Range(0, WeaponTypes.Count)
            .Select(type => fighters.Select(fighter => Weapons.Build(type, fighter)).ToArray())];
        var weapons = new Node("Weapons", match.Weapons.SelectMany(row => row));
        return [.. fighters.Select(fighter => fighter.Node), weapons, Arena.Bounds(match, map)];
    }

    private static PlayerController2 Stand(Seat seat, Vector3 place)
    {
        var fighter = Ragdoll.Build(seat, place).Get<PlayerController2>();
        fighter.Node.Descendant(CharacterArt.SkullNode).Get<Model>().LightScale = HeadLightScale;

        // The shadow slides aside by the fighter's height; this puts it under the soles while they are on the floor.
        fighter.shadowProjectorFollowVector = new Vector3(-1, 0, -1) * fighter.Node.Position.Y;
        return fighter;
    }
}
