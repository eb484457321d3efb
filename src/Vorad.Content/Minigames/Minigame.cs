using Vorad.Game.Match;

namespace Vorad.Content.Minigames;

/// <summary>How the people of a scripted match (the playtest driver's <c>play</c>, the bench) play a game type.</summary>
public enum ScriptedPlay
{
    /// <summary>By the row's kind: a rhythm of presses on one button, or the stick game's own plan.</summary>
    ByKind,

    /// <summary>Aim, then fire when an opponent is ahead.</summary>
    Shooter,

    /// <summary>Tap in the game's own moments.</summary>
    Taps,
}

/// <summary>
/// A minigame in one piece: its row, the arena built for it, the icon on the menu's picker and the postcard on its card. Its name
/// and its rules are the phrases "game" and "help" followed by the row's name. Each is a public static field beside its arena;
/// <see cref="MinigameArenas"/> finds them all.
/// </summary>
public sealed record Minigame(
    GameType Type, Func<MinigameBuild, MinigameStage> Build, Picture Icon, Picture Postcard, ScriptedPlay Scripted = ScriptedPlay.ByKind)
{
    public Phrase Name => Texts.GameName(Type);

    public Phrase Rules => Texts.RulesOf(Type);
}
