namespace Vorad.Game.Online.Lobby;

/// <summary>Narrows the player counts of its popup list to those that the chosen size allows.</summary>
public sealed class UIPlayersSelection : Component
{
    private static readonly string[] Small = ["2", "3"];
    private static readonly string[] Medium = ["2", "3", "4", "5", "2 vs 2"];
    private static readonly string[] Any = ["2", "3", "4", "5", "6", "2 vs 2", "3 vs 3", "2 vs 2 vs 2"];

    /// <summary>The popup whose value chooses the allowed counts.</summary>
    public PopupList? galaxySize;

    private PopupList? mAllowed;

    protected override void OnCreate() => mAllowed = Node.Find<PopupList>();

    protected override void OnStart()
    {
        galaxySize?.Changed += _ => OnSelection();
        OnSelection();
    }

    protected override void OnEnable() => OnSelection();

    public void OnSelection()
    {
        if (mAllowed is null)
            return;
        var kept = mAllowed.Value;
        mAllowed.Items.Clear();
        mAllowed.Items.AddRange(galaxySize?.Value switch
        {
            "Small" => Small,
            "Medium" or "Defensible" => Medium,
            _ => Any,
        });
        mAllowed.Value = mAllowed.Items.Contains(kept) ? kept : "2";
    }
}
