namespace OneFinger.Games.Races.Lane;

/// <summary>A rival of the single-lane run: it runs its own clear lane on root motion while the run lasts, in a skin unlike the last one given.</summary>
public sealed class Opponent : Component
{
    public const string RunFlag = "run", DanceFlag = "Dance", SadFlag = "sad";

    private static readonly ClassValue<int> LastSkin = new();

    public required Animator _animator;
    public required Color[] _colorSkins;
    public required Figure meshRenderer;

    /// <summary>The skin last given to any opponent.</summary>
    public static int colorIndex { get => LastSkin.Value; private set => LastSkin.Value = value; }

    /// <summary>Gives it a skin other than the last one given; with a single skin, that one.</summary>
    public void SetRandomColor()
    {
        var count = _colorSkins.Length;
        colorIndex = count < 2 ? 0 : (colorIndex + 1 + Rng.Looks.Range(0, count - 1)) % count;
        meshRenderer.Color = _colorSkins[colorIndex];
    }

    public void Dance(bool isDance) => _animator.Set(DanceFlag, isDance);

    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        _animator.Set(RunFlag, game.IsPlaying);
        Dance(game.CurrentPhase == GamePhase.FAILURE);
        _animator.Set(SadFlag, game.CurrentPhase == GamePhase.COMPLETE);
    }
}
