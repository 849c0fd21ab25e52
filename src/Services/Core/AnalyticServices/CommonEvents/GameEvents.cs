/*
 * Declares events that carry no data: the class name alone is the message, so LevelUp goes out as
 * "level_up" unless renamed.
 */
namespace Services.Core.AnalyticServices.CommonEvents;

public class BannerShown : IEvent;

public class CreditUpdated : IEvent;

public class GamePlaySessionStarted : IEvent;

public class GameQuited : IEvent;

public class GameStarted : IEvent;

public class ItemReceived : IEvent;

public class LevelUp : IEvent;

public class LoginCompleted : IEvent;

public class LogoutCompleted : IEvent;

public class PopupShown : IEvent;
