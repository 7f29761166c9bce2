/*
 * Runs the endless hoop course by moving levelHolder towards -z while the ball keeps its place
 * along z. GenerateLevel lays equal numbers of walls and baskets; OnFrame then slides them, ends
 * the combo for a missed basket, and sends whatever has fallen far enough behind back to the far
 * end. Both lists stay ordered from oldest to newest, which is why only index 0 is looked at.
 */
namespace OneFinger.Games.Courses.Hover;

/// <summary>The shared run on a course of walls and baskets that slides towards the ball, faster as the score grows, and is laid once and recycled.</summary>
public sealed class HoverGameManager : RunManager<HoverGameManager>
{
    private const float BasketSpread = 3, PassedBehind = 0.5f, RecycledBelowZ = -15, Pull = 20;
    /// <summary>
    /// Must stay below h / 2 - gap / 2 of the wall, or a block gets a negative height: with h = 12
    /// and gap = 3 the limit is 4.5, and an opening at 4 leaves the upper block 0.5 high.
    /// </summary>
    private const int WallSpread = 4;

    public required Template wallPrefab, basketPrefab;
    public required HoverBall ball;

    public float wallDistance = 10;
    public int wallCount = 10;

    public readonly List<WallGenerator> walls = [];
    public readonly List<HoverBasket> baskets = [];

    /// <summary>
    /// These only count up, so a recycled piece lands one spacing beyond the last: ten walls 10
    /// apart fill local z 0 to 90, and the next goes to 100.
    /// </summary>
    private int wallIndex, basketIndex;

    public float moveSpeed { get; private set; } = 5;

    protected override float? StartGravity => null;
    protected override float? PlayGravity => Pull;
    protected override float? Payout => GameManager.Score;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ResetsClassScore => false;
    protected override bool ShowsMenuHint => false;
    protected override bool ClearsHintOnWin => true;
    protected override int HighScoreCandidate => GameManager.Score;

    protected override void GenerateLevel()
    {
        // This is the ball's own collider, handed to each basket's cloth below.
        var net = ball.Owner.FindBelow<SphereCollider>()!;
        for (var i = 0; i < wallCount; i++)
        {
            var basket = Scene.Spawn(basketPrefab, levelHolder).Get<HoverBasket>();
            PlaceBasket(basket);
            baskets.Add(basket);
            basket.Owner.FindBelow<Cloth>()?.Spheres.Add(net);

            var wall = Scene.Spawn(wallPrefab, levelHolder).Get<WallGenerator>();
            PlaceWall(wall);
            walls.Add(wall);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Walls and baskets are filled in the same loop, so the count of walls also guards
        // baskets[0].
        if (!IsPlaying || levelHolder is null || walls.Count == 0) return;
        // Negative because the course moves towards -z: 2 units a second at score 0, 3 at score
        // 100.
        moveSpeed = -(2 + GameManager.Score / 100f);
        levelHolder.MoveBy(new(0, 0, moveSpeed * Clock.Delta));

        if (walls[0].Position.Z < RecycledBelowZ)
        {
            var wall = walls[0];
            walls.RemoveAt(0);
            PlaceWall(wall);
            walls.Add(wall);
        }

        var oldest = baskets[0];
        // A missed basket stays at index 0 until it is recycled, so isChecked keeps it from
        // clearing the combo again on each frame.
        if (oldest.Position.Z < ball.Position.Z - PassedBehind && !oldest.scored && !oldest.isChecked)
        {
            oldest.isChecked = true;
            combo = 0;
            ball.trailPs.Hide();
        }
        if (oldest.Position.Z < RecycledBelowZ)
        {
            baskets.RemoveAt(0);
            PlaceBasket(oldest);
            (oldest.scored, oldest.isChecked) = (false, false);
            baskets.Add(oldest);
            oldest.Owner.Show();
        }
    }

    private void PlaceWall(WallGenerator wall)
    {
        wall.LocalPosition = new(0, 0, wallIndex++ * wallDistance);
        wall.SetPos(Rng.Play.Range(-WallSpread, WallSpread + 1));
    }

    /// <summary>
    /// The half step puts each basket midway between two walls, at local z 5, 15, 25 and so on for
    /// a spacing of 10.
    /// </summary>
    private void PlaceBasket(HoverBasket basket) =>
        basket.LocalPosition = new(0, Rng.Play.Range(-BasketSpread, BasketSpread), (basketIndex++ + 0.5f) * wallDistance);
}
