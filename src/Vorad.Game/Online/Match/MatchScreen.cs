using Vorad.Game.Ads;

namespace Vorad.Game.Online.Match;

/// <summary>
/// The parts of the online screen that the match drives besides those it names itself, as the scene built them: each seat's
/// button, the waiting lines in the shade, the name tabs, the scorer's second line, the end screen, the rematch pages, the fade
/// to the menu, the coins' flight and the interstitial.
/// </summary>
public sealed record MatchScreen(Node[] SeatButtons, Label WaitingLine, Label WaitingShadow, NameTab[] NameTabs, Label ScoredText,
    EndScreenWidgets End, RematchPages Rematch, Node FadeCover, AwardFlights Flights, AdManager_Video Ads);

/// <summary>A seat's card on the score board, and the label of its name tab.</summary>
public sealed record NameTab(Node Card, Label Name);

/// <summary>The end screen's winner blocks in seat order, with their name and its shadow, and the buttons and gold that slide in.</summary>
public sealed record EndScreenWidgets(Node[] Winners, Label[] WinnerNames, Label[] WinnerShadows, Node MenuButton, Node RematchButton, Node Gold);

/// <summary>The asked player's page, and the asking player's page for two players and for three.</summary>
public sealed record RematchPages(RematchPage Asked, RematchPage AskingTwo, RematchPage AskingThree);

/// <summary>A rematch page's lines: who asks or is waited for, the seconds left, and on the asking side the answer and what comes next.</summary>
public sealed record RematchPage(Node Page, Label Request, Label Counter, Label? Result = null, Label? Status = null);
