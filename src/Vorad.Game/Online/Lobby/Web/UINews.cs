/*
 * Fills the node's label with downloaded text or with a phrase that says why there is none.
 * OnEnable picks the phrase or starts a GameWebRequest, whose answer comes back to OnFinished.
 */
namespace Vorad.Game.Online.Lobby.Web;

/// <summary>The news from the game's own server, fetched the first time that the label is shown.</summary>
public sealed class UINews(string? url) : Component
{
    /// <summary>The longest news that is shown; the rest is cut.</summary>
    private const int LongestNews = 4000;

    public static readonly Phrase LoadingNews = new("Loading News"), WifiRequired = new("Wifi Required");
    public static readonly Phrase NewsFailed = new("News Failed"), NoNews = new("No News");

    public string mData = "";

    private Label mLabel = null!;
    private bool asked;

    protected override void OnCreate()
    {
        mLabel = Node.Get<Label>();
        mLabel.Phrase = LoadingNews;
    }

    protected override void OnEnable()
    {
        // The flag is set only when a request goes out, so a label refused for want of access
        // tries again when next enabled.
        if (mData != "" || asked)
            return;
        if (string.IsNullOrWhiteSpace(url))
            mLabel.Phrase = NoNews;
        else if (!Engine.Profile.allowedToAccessInternet)
            mLabel.Phrase = WifiRequired;
        else
        {
            asked = true;
            mLabel.Phrase = LoadingNews;
            GameWebRequest.Create(Engine, url, OnFinished);
        }
    }

    public void OnFinished(bool success, object? param, string text)
    {
        // The request sits on its own node and outlives scene loads, so its answer can come after
        // this component is gone.
        if (IsDestroyed)
            return;
        if (success && !string.IsNullOrWhiteSpace(text))
            mLabel.Text = mData = (text.Length > LongestNews ? text[..LongestNews] : text).Replace("\r", "");
        else
            mLabel.Phrase = success ? NoNews : NewsFailed;
        Remove();
    }
}
