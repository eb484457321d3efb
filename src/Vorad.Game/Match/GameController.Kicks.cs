namespace Vorad.Game.Match;

// Gates for a scene that wants to react to a kick only once.
public sealed partial class GameController
{
    private const float KickGap = 0.75f;

    /// <summary>Clear for a moment after an enemy's kick; after a friend's.</summary>
    public bool kickFlagEnable = true, kickFriendFlagEnable = true;

    public void kickFlagFuncChanger()
    {
        if (kickFlagEnable)
            Start(kickFlagNumChanger());
    }

    public void kickFriendFlagFuncChanger()
    {
        if (kickFriendFlagEnable)
            Start(kickFriendNumChanger());
    }

    private Gate? kickGate;

    private Routine kickFlagNumChanger() => (kickGate ??= new(open => kickFlagEnable = open)).Close(KickGap);

    private Gate? friendKickGate;

    private Routine kickFriendNumChanger() => (friendKickGate ??= new(open => kickFriendFlagEnable = open)).Close(KickGap);
}
