namespace OneFinger.Shell.Pieces;

/// <summary>Scenery and the sky that goes with it, for a level to pick.</summary>
public sealed record EnvironmentPart(Template? environmentPrefab, Gradient skybox);
