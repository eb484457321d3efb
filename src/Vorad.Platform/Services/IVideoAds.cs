namespace Vorad.Platform.Services;

public enum ShowResult { Failed, Skipped, Finished }

/// <summary>A service that shows video ads. A placement is named by its id; the empty id is the service's default one.</summary>
public interface IVideoAds
{
    bool IsSupported { get; }

    bool IsShowing { get; }

    /// <summary>No placement is ready before this.</summary>
    void Initialize(string gameId, bool testMode);

    /// <summary>The placement holds an ad that can be shown now.</summary>
    bool IsReady(string placement);

    /// <summary>Shows the placement's ad. Its result arrives on the main thread.</summary>
    void Show(string placement, Action<ShowResult>? onResult = null);
}
