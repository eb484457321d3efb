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

public interface IInterstitials
{
    void ShowInterstitialAd();
}
