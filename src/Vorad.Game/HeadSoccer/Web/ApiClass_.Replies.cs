namespace Vorad.Game.HeadSoccer;

// The reply routines by the names that requests are sent with, and what a screen does when its request is given up.
public sealed partial class ApiClass_
{
    private static readonly Dictionary<string, Func<ApiClass_, ApiReply, Routine>> Replies = new()
    {
        [nameof(firstRegistrationForRegister)] = static (api, data) => api.firstRegistrationForRegister(data),
        [nameof(firstRegistrationForLogin)] = static (api, data) => api.firstRegistrationForLogin(data),
        [nameof(userNickNameRegistration)] = static (api, data) => api.userNickNameRegistration(data),
        [nameof(leaderBoard)] = static (api, data) => api.leaderBoard(data),
        [nameof(leaderBoard_2)] = static (api, data) => api.leaderBoard_2(data),
        [nameof(FullleaderBoard)] = static (api, data) => api.FullleaderBoard(data),
        [nameof(getMyInfo)] = static (api, data) => api.getMyInfo(data),
        [nameof(getMyInfo_2)] = static (api, data) => api.getMyInfo_2(data),
        [nameof(getSeasonInfo)] = static (api, data) => api.getSeasonInfo(data),
        [nameof(givePenaltyForLeavers)] = static (api, data) => api.givePenaltyForLeavers(data),
        [nameof(getHourlyOnlineCountNum_1)] = static (api, data) => api.getHourlyOnlineCountNum_1(data),
        [nameof(getHourlyOnlineCountNum_2)] = static (api, data) => api.getHourlyOnlineCountNum_2(data),
        [nameof(getHourlyOnlineCountNum_3)] = static (api, data) => api.getHourlyOnlineCountNum_3(data),
        [nameof(getOpponentUsers)] = static (api, data) => api.getOpponentUsers(data),
        [nameof(startGameApi)] = static (api, data) => api.startGameApi(data),
        [nameof(endGameApi)] = static (api, data) => api.endGameApi(data),
        [nameof(lead_2)] = static (api, data) => api.lead_2(data),
        [nameof(testdatapost)] = static (api, data) => api.testdatapost(data),
        [nameof(mailRegister)] = static (api, data) => api.mailRegister(data),
        [nameof(changeNickNameUser)] = static (api, data) => api.changeNickNameUser(data),
    };

    /// <summary>The reply routines that read all of the reply before they change anything.</summary>
    private static readonly HashSet<string> ReadsFirst =
        [nameof(firstRegistrationForRegister), nameof(firstRegistrationForLogin), nameof(userNickNameRegistration)];

    /// <summary>Each screen that waits on a request lets go when the request is given up, so that no screen stays stuck.</summary>
    private static readonly Dictionary<string, Action<ApiClass_>> GivenUp = new()
    {
        [nameof(firstRegistrationForRegister)] = static api => api.EntryGivenUp(),
        [nameof(firstRegistrationForLogin)] = static api => api.EntryGivenUp(),
        [nameof(userNickNameRegistration)] = static api => api.RegistrationGivenUp(),
        [nameof(getOpponentUsers)] = static api => api.OpponentsGivenUp(),
        [nameof(startGameApi)] = static api => api.StartGivenUp(),
    };
}
