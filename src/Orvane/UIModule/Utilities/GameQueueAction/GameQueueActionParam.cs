namespace Orvane.UIModule.Utilities.GameQueueAction;

/// <summary>Action identifiers and locations games share; the queue gives them no meaning.</summary>
public static class GameQueueActionParam
{
    public const string SHOW_POPUP_LOGIN_REWARD_ACTION = "ShowPopupLoginRewardAction";
    public const string PLAY_FILLUP_LEAGUE_PROGRESS_ACTION = "PlayFillUpLeagueProgressAction";
    public const string PLAY_LEADERBOARD_SHORTCUT_ACTION = "PlayLeaderBoardShortCutAction";
    public const string PLAY_NEW_CHEST_ACTION = "PlayNewChestAction";
    public const string PLAY_NEW_STAR_CHEST_ACTION = "PlayNewStarChestAction";
    public const string FETCH_CLAN_INFO_ACTION = "FetchClanInfoAction";
    public const string CAMPAIGN_FAST_FORWARD_UNLOCK = "CampaignFastForwardUnlock";
    public const string LOCATION_BASE_MAIN = "Base:Main";
    public const string LOCATION_BASE_CLAN = "Base:Clan";
}
