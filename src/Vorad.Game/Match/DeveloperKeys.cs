namespace Vorad.Game.Match;

/// <summary>A developer's keys in a match: R, T and Y set the bots' level, Z brings the clock to its last counts, X plays faster.</summary>
internal sealed class DeveloperKeys(GameController match)
{
    private const float FastForward = 2.25f;

    public void Read(InputState input)
    {
        ReadOnlySpan<(Key Key, string Name)> difficulties = [(Key.R, "Easy"), (Key.T, "Normal"), (Key.Y, "Hard")];
        for (var i = 0; i < difficulties.Length; i++)
        {
            if (!input.DevKeyPressed(difficulties[i].Key))
                continue;
            match.Engine.Store[SetupKeys.currentSelectedBots_Status] = i;
            match.Engine.Log.Info(difficulties[i].Name + " Bot Set");
        }
        if (input.DevKeyPressed(Key.Z))
            match.gameTime = MatchClock.LastCounts;
        if (input.DevKeyPressed(Key.X))
            match.SetPace(FastForward);
    }
}
