/*
 * Names the entries of the save, several of which GameManager reads and writes through
 * PersistentStore, so changing a string, unlike renaming its constant, cuts off the value already
 * stored and a getter falls back to its default, such as level 1 for CurrentLevel.
 */
namespace OneFinger.Shell.Progression;

/// <summary>The keys of the save.</summary>
public static class Constants
{
    public const string CurrentLevel = "CURRENTLEVEL_PREF";
    public const string HighScore = "HIGHSCORE_PREF";
    public const string CoinsLevel = "COINSLEVEL_PREF";
    public const string OfflineLevel = "OFFLINELEVEL_PREF";
    public const string MarblesLevel = "MARBLESLEVEL_PREF";
    public const string Coins = "COINS_PREF";
    /// <summary>
    /// GameManager reads this with a default of true, so a save that lacks the key counts as a
    /// first play.
    /// </summary>
    public const string FirstPlay = "FIRST_PLAY";
    public const string SpawnLevel = "SpawnLevel";
    public const string GrassLevel = "GrassLevel";
    public const string AnimalLevel = "AnimalLevel";
    public const string SpeedLevel = "SpeedLevel";
    public const string FlipLevel = "FlipLevel";
    public const string NextMission = "NextMission";

    /// <summary>Followed by a slot number.</summary>
    public const string Mission = "Mission";

    /// <summary>Followed by a slot number.</summary>
    public const string MissionProgress = "MissionProgress";

    public const string DIAMONDS = "DIAMONDS";

    // Reserved: no game keeps anything under these.
    public const string CurrentProgression = "CURRENTPROGRESSION_PREF";
    public const string AccuracyLevel = "ACCURACYLEVEL_PREF";
    public const string OfflineTime = "OFFLINETIME_PREF";
}
