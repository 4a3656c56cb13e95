using Orvo;

namespace Valmora.Game;

/// <summary>The numbers of the rules that the turn loop, the report and the HUD share.</summary>
public static class GameConst
{
    /// <summary>Heads the session file; a file with another version is not read.</summary>
    public const string VERSION = "1.0";

    public const int GUI_BOTTOM_STD = 120;
    public const int GUI_BOTTOM = 120;
    public const float GUI_DEPTH = -3f;

    /// <summary>The red zone: a reputation at or below it starts plots and warnings.</summary>
    public const int REPUTATION_WARNING_LEVEL = 3;

    /// <summary>A reputation at or above it ends a plot or a revolution.</summary>
    public const int REPUTATION_SAFE_ZONE = 4;

    /// <summary>The gold zone begins above it.</summary>
    public const int REPUTATION_MAX_LEVEL = 10;

    public const int STARTING_REPUTATION = 7;
    public const int LOCK_FACTION_TURNS = 3;
    public const int GOLD_CROSS_BONUS = 20000;
    public const int JAIL_SPENDINGS = 30000;
    public const int JAIL_BY = 5;
    public const int JAILED_REPUTATION = 5;
    public const int STARTING_CONSUL = 1;
    public const int STARTING_COINS = 100;
    public const int DEFAULT_FEE = -100000;
    public const int DISORDER_TURNS = 3;
    public const int TURNS_TO_POPULAR_PASSION = 14;
    public const int POPULAR_PASSION_ROLLBACK = 9;
    public const int WAR_NORMAL_REPUTATION = 5;

    /// <summary>The army's reputation at a war's start when it was jailed within six turns or carried a disorder.</summary>
    public const int WAR_BAD_REPUTATION = 3;

    /// <summary>Calm turns after a war or a cataclysm ended.</summary>
    public const int EVENTS_SAFE_ZONE = 10;

    public const int REWARDED_VIDEO_BONUS = 100000;
    public const int REWARDED_VIDEO_TURNS_DELAY = 2;
    public const int NPC_BONUS = 3;
    public const int BRIBE_COST = 300000;
    public const int STARS_FOR_MONEY = 50;
    public const int MONEY_FOR_STARS = 1000000;
    public const int STARS_FOR_CONSUL = 100;
    public const int CONSULS_IN_PACK = 5;
    public const int STARS_FOR_SECURITY = 50;
    public const int MIN_CLICK_VALUE = 1500;
    public const int MAX_CLICK_VALUE = 2000;
    public const int STARS_IN_GIFT_MIN = 2;
    public const int STARS_IN_GIFT_MAX = 3;
    public const int STARTING_MONEY = 2000000;

    private const int GuiTopNotched = 106;
    private const int GuiTopPlain = 66;

    /// <summary>Top margin of the HUD's top row, lower under a notch.</summary>
    public static int GuiTop => DisplayNotch.IsExist ? GuiTopNotched : GuiTopPlain;

    /// <summary>The upper bound of a reputation.</summary>
    public static int REPUTATION_MAX_TWICE => 20;

    /// <summary>A reputation above it draws the report's overflow warning.</summary>
    public static int OVERFLOW_WARNING_ZONE => REPUTATION_MAX_TWICE - 3;
}
