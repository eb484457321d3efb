using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Tests.Game.Match;

/// <summary>The steps that the tests of a brawl share.</summary>
internal static class Brawling
{
    /// <summary>Real seconds that a scaled one takes in a match.</summary>
    public const double Scaled = 1 / 1.4;

    extension(Driver game)
    {
        public GameController Match => game["_Scene"].Get<GameController>();

        public PlayerController2 Fighter(Seat seat) => game.Match.Fighters[seat.Index];

        public Driver Set(IntKey key, int value)
        {
            game.Store[key] = value;
            return game;
        }

        /// <summary>Loads a match and plays until its controls are up.</summary>
        public Driver Brawl(int players, params int[] weapons)
        {
            for (var i = 0; i < weapons.Length; i++)
                game.Set(OutfitKeys.Weapon.Committed(Seat.All[i]), weapons[i]);
            return game.Set(SetupKeys.playerCount, players).Scene(SceneNames.Game).UntilControls();
        }

        public Driver UntilControls() => game.Until(() => game["brawlControls"].Alpha == 1, 5).Wait(0.2);

        public Driver KnockOut(params Seat[] seats)
        {
            foreach (var seat in seats)
                game.Fighter(seat).damageFunc(1000, seat.Name, HitTypes.Body);
            return game;
        }

        public Driver UntilEndPanel() => game.Until(() => game.Match.endgamePanel.IsActive, 10).Wait(1.2);

        public Driver Pause() => game.Key(Key.Escape).Wait(0.5);

        /// <summary>Puts a fighter's soles at that z, and that much higher.</summary>
        public Driver Place(Seat seat, float z, float lift = 0)
        {
            var (fighter, from) = (game.Fighter(seat), game.Fighter(seat).Node.Position);
            var shift = new Vector3(0, lift, z - from.Z);
            fighter.this_Weapon?.Position += shift;
            fighter.Node.Position += shift;
            return game;
        }

        /// <summary>The clips that are played from now on.</summary>
        public List<Clip> Listen()
        {
            var heard = new List<Clip>();
            game.Engine.Audio.Played += (clip, _) => heard.Add(clip);
            return heard;
        }
    }
}
