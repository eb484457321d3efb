namespace Vorad.Game.Shared;

/// <summary>Keeps the label on its own node equal to the player's gold.</summary>
public sealed class GoldAnimation : Component
{
    private const float PulseScale = 4;
    private const float PulseSeconds = 0.15f;

    /// <summary>The label is only written together with a pulse.</summary>
    public bool onlyAnim;

    private int writtenGold;
    private string writtenText = "0";

    public Label goldLabel => field ??= Node.Get<Label>();

    public void GoldTextUpdate()
    {
        if (!onlyAnim)
            goldLabel.Text = Balance();
    }

    /// <summary>Writes the balance, with a pulse if the label showed anything else.</summary>
    public void GoldTextRegularUpdate()
    {
        var balance = Balance();
        if (goldLabel.Text == balance)
            return;
        goldLabel.Node.Scaled(PulseScale).ScaleTo(Vector3.One, PulseSeconds);
        goldLabel.Text = balance;
    }

    protected override void OnEnable() => GoldTextUpdate();

    protected override void OnStart() => GoldTextUpdate();

    /// <summary>The gold in the store, less what is still flying to the bar.</summary>
    private string Balance()
    {
        var shown = Math.Max(0, Store.Gold() - GoldOnTheWay.Of(Engine).Amount);
        if (writtenGold != shown)
            (writtenGold, writtenText) = (shown, shown.ToString());
        return writtenText;
    }
}
