namespace OneFinger.Games.Throws.Dart;

/// <summary>The shared run as it stands: two targets win.</summary>
public sealed class DartGameManager : RunManager<DartGameManager>;
