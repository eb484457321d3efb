namespace Vorad.Game.HeadSoccer;

// The reply routines by the names that requests are sent with, and what a screen does when its request is given up.
public sealed partial class ApiClass_
{
    private static readonly Dictionary<string, Func<ApiClass_, ApiReply, Routine>> Replies = new()
    {
        [nameof(WebEntry.firstRegistrationForRegister)] = static (api, data) => api.entry.firstRegistrationForRegister(data),
        [nameof(WebEntry.firstRegistrationForLogin)] = static (api, data) => api.entry.firstRegistrationForLogin(data),
        [nameof(NicknameRegistration.userNickNameRegistration)] = static (api, data) => api.registration.userNickNameRegistration(data),
        [nameof(OnlineBoards.leaderBoard)] = static (api, data) => api.boards.leaderBoard(data),
        [nameof(OnlineBoards.leaderBoard_2)] = static (api, data) => api.boards.leaderBoard_2(data),
        [nameof(OnlineBoards.FullleaderBoard)] = static (api, data) => api.boards.FullleaderBoard(data),
        [nameof(OnlineBoards.getMyInfo)] = static (api, data) => api.boards.getMyInfo(data),
        [nameof(OnlineBoards.getMyInfo_2)] = static (api, data) => api.boards.getMyInfo_2(data),
        [nameof(OnlineBoards.getSeasonInfo)] = static (api, data) => api.boards.getSeasonInfo(data),
        [nameof(OnlineBoards.givePenaltyForLeavers)] = static (api, data) => api.boards.givePenaltyForLeavers(data),
        [nameof(OnlineRooms.getHourlyOnlineCountNum_1)] = static (api, data) => api.rooms.getHourlyOnlineCountNum_1(data),
        [nameof(OnlineRooms.getHourlyOnlineCountNum_2)] = static (api, data) => api.rooms.getHourlyOnlineCountNum_2(data),
        [nameof(OnlineRooms.getHourlyOnlineCountNum_3)] = static (api, data) => api.rooms.getHourlyOnlineCountNum_3(data),
        [nameof(OpponentSearch.getOpponentUsers)] = static (api, data) => api.search.getOpponentUsers(data),
        [nameof(OpponentSearch.startGameApi)] = static (api, data) => api.search.startGameApi(data),
        [nameof(MatchReport.endGameApi)] = static (api, data) => api.report.endGameApi(data),
        [nameof(WebEntry.lead_2)] = static (api, data) => api.entry.lead_2(data),
        [nameof(WebEntry.testdatapost)] = static (api, data) => api.entry.testdatapost(data),
        [nameof(WebEntry.mailRegister)] = static (api, data) => api.entry.mailRegister(data),
        [nameof(WebEntry.changeNickNameUser)] = static (api, data) => api.entry.changeNickNameUser(data),
    };

    /// <summary>The reply routines that read all of the reply before they change anything.</summary>
    internal static readonly HashSet<string> ReadsFirst =
    [
        nameof(WebEntry.firstRegistrationForRegister), nameof(WebEntry.firstRegistrationForLogin),
        nameof(NicknameRegistration.userNickNameRegistration),
    ];

    /// <summary>Each screen that waits on a request lets go when the request is given up, so that no screen stays stuck.</summary>
    private static readonly Dictionary<string, Action<ApiClass_>> GivenUp = new()
    {
        [nameof(WebEntry.firstRegistrationForRegister)] = static api => api.entry.EntryGivenUp(),
        [nameof(WebEntry.firstRegistrationForLogin)] = static api => api.entry.EntryGivenUp(),
        [nameof(NicknameRegistration.userNickNameRegistration)] = static api => api.registration.RegistrationGivenUp(),
        [nameof(OpponentSearch.getOpponentUsers)] = static api => api.rooms.NoOpponents(),
        [nameof(OpponentSearch.startGameApi)] = static api => api.search.SearchFailed(),
    };

    /// <summary>The reply routine of the request named <paramref name="my_func"/>, given its reply; null for a name it does not know.</summary>
    internal Routine? ReplyRoutine(string my_func, ApiReply data) => Replies.TryGetValue(my_func, out var routine) ? routine(this, data) : null;

    /// <summary>The screen that waited on the request named <paramref name="my_func"/> lets go of it.</summary>
    internal void LetGo(string my_func)
    {
        if (GivenUp.TryGetValue(my_func, out var letGo))
            letGo(this);
    }
}
