namespace Vorad.Game.Online.Lobby.Web;

/// <summary>One GET, on a node of its own that outlives scene loads and goes when its answer has been handed on.</summary>
public sealed class GameWebRequest : Component
{
    /// <summary>How long a lobby's text may take to come.</summary>
    public static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(10);

    /// <summary>The reply on success, else why there was none.</summary>
    public delegate void OnFinished(bool success, object? param, string text);

    private string mURL = "";
    private OnFinished? mCallback;
    private object? mParam;

    public static void Create(Engine engine, string url, OnFinished? callback = null, object? param = null)
    {
        var request = new GameWebRequest { mURL = url, mCallback = callback, mParam = param };
        engine.Scene.Add(new Node("_Game Web Request") { OutlivesLoads = true }.With(request));
    }

    public void End() => Node.Destroy();

    protected override void OnStart()
    {
        if (Device.WebAddress(mURL) is not { } address)
        {
            mCallback?.Invoke(false, mParam, $"Not a web address: {mURL}");
            End();
            return;
        }
        Engine.Web.Get(address, TimeOut, reply =>
        {
            mCallback?.Invoke(reply.Ok, mParam, reply.Ok ? reply.Text : reply.Error);
            End();
        });
    }
}
