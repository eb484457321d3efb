namespace Vorad.Game.Online.Lobby.Profile;

/// <summary>A popup list of every title that a level brings, in the player's words; it opens on the player's own.</summary>
public sealed class UITitleList : Component
{
    private PopupList mList = null!;

    protected override void OnCreate()
    {
        mList = Node.Get<PopupList>();
        mList.Items.Clear();
        for (var level = 0; level < PlayerProfile.GetLevelByExp(PlayerProfile.maxExp); level += PlayerProfile.LevelsPerTitle)
            mList.Items.Add(PlayerProfile.TitleOf(level).Key);
        mList.Caption = item => Engine.Localization[new Phrase(item)];
    }

    protected override void OnEnable()
    {
        mList.Value = "";
        mList.Value = PlayerProfile.TitleByExp(Engine.Profile.experience).Key;
    }
}
