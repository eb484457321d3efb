namespace Vorad.Game.Fighters;

/// <summary>The brawl's two sides: Blue and Green stand toward -z, Red and Yellow toward +z.</summary>
public static class Sides
{
    public const string Blue = "Blue";
    public const string Red = "Red";

    /// <summary>The physics layer of a dead fighter, which no weapon's rule matches.</summary>
    public const int DeadLayer = 23;

    extension(Seat seat)
    {
        public string Side => seat.IsBlueSide ? Blue : Red;

        /// <summary>The sign of z toward the enemy.</summary>
        public float Facing => seat.IsBlueSide ? 1 : -1;
    }

    /// <summary>The seat's fighter, also when the seat is empty and its fighter hidden.</summary>
    public static PlayerController2? FighterOf(this SceneGraph scene, Seat? seat) =>
        seat is null ? null : scene.FindEvenInactive(seat.Fighter)?.Find<PlayerController2>();
}
