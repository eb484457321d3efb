namespace Vorad.Game.HeadSoccer.Flat;

/// <summary>The flat pitch's sounds, from the effects bank on "effectSource".</summary>
public static class FlatSounds
{
    public const string Bank = "effectSource";

    public static void Jump(SceneGraph scene) => BankOf(scene).PlayJump();

    /// <summary>The ball against a post.</summary>
    public static void Post(SceneGraph scene) => BankOf(scene).PotayaCarpma();

    private static effectController BankOf(SceneGraph scene) => scene.Get(Bank).Get<effectController>();
}
