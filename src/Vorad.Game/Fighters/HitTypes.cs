namespace Vorad.Game.Fighters;

/// <summary>Where a hit landed.</summary>
public static class HitTypes
{
    public const string Head = "Head";
    public const string Body = "Body";
}
