namespace Vorad.Game.Menu;

/// <summary>What the menu's roads need of a panel in which the seats dress.</summary>
public interface IOutfitPanel
{
    /// <summary>"1" when the menu opened it: its start button may show.</summary>
    string currentStartStatus { set; }

    Node customizeMainPanelObj { get; }

    /// <summary>It has been closed, and what follows it has not opened yet.</summary>
    bool IsClosing { get; }

    void openCustomize();

    void closeCustomize();

    /// <summary>Commits the previews of the panel's kind.</summary>
    void closeCustomizeStartGame();
}
