namespace Vorad.Game.Match;

// What a match asks of the components beside it on "_Scene". A scene may leave any of them out.

public interface IJerseys
{
    /// <summary>Puts each seat's jersey on its body model, in the order of the seats.</summary>
    void checkForms(Node g1, Node g2, Node g3, Node g4);

    /// <inheritdoc cref="checkForms"/>
    void checkForms2(Node g1, Node g2, Node g3, Node g4);
}

public interface IHats
{
    /// <summary>Shows each seat's hat on its fighter.</summary>
    void checkHats();
}

/// <summary>The plate under the fight that shows one tip of a table, in turn from match to match.</summary>
public interface IMatchTip : ITinted
{
    /// <summary>Shows the tip of that turn; the turns go round the table.</summary>
    void Show(int turn);
}

public interface IInterstitials
{
    void ShowInterstitialAd();
}
