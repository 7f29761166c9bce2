using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Parkour;

/// <summary>The parkour race and the endless run: the shared runner run as it stands.</summary>
public sealed class RunnerGameManager : RaceRun<RunnerGameManager>;
