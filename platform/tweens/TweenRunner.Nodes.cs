namespace Bonkyard.Platform;

public sealed partial class TweenRunner
{
    /// <summary>To a place in the world.</summary>
    public EasedTween Move(Node node, Vector3 to, float seconds) =>
        Change(node, seconds, () => node.Position, (from, t) => node.Position = Vector3.Lerp(from, to, t));

    public EasedTween MoveLocal(Node node, Vector3 to, float seconds) =>
        Change(node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Vector3.Lerp(from, to, t));

    public EasedTween MoveLocalX(Node node, float to, float seconds) =>
        Change(node, to, seconds, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x });

    public EasedTween MoveAnchored(RectNode node, Vector2 to, float seconds) =>
        Change(node, seconds, () => node.AnchoredPosition, (from, t) => node.AnchoredPosition = Vector2.Lerp(from, to, t));

    public EasedTween MoveAnchoredX(RectNode node, float to, float seconds) =>
        Change(node, to, seconds, () => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x });

    public EasedTween MoveAnchoredY(RectNode node, float to, float seconds) =>
        Change(node, to, seconds, () => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y });

    /// <summary>To a local place in one hop, that high above the straight way.</summary>
    public EasedTween JumpLocal(Node node, Vector3 to, float height, float seconds) =>
        Change(node, seconds, () => node.LocalPosition,
                (from, t) => node.LocalPosition = Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * t * (1 - t)))
            .Eased(Ease.Linear);

    public EasedTween Scale(Node node, Vector3 to, float seconds) =>
        Change(node, seconds, () => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, to, t));

    public EasedTween Scale(Node node, float to, float seconds) => Scale(node, new Vector3(to), seconds);

    /// <summary>Knocks the node out of its rotation by some degrees, and lets it swing back.</summary>
    /// <param name="node">What swings.</param>
    /// <param name="punch">The Euler angles of a full swing.</param>
    /// <param name="seconds">How long it takes to die away.</param>
    /// <param name="vibrato">Swings a second, to either side.</param>
    /// <param name="elasticity">How far it swings to the other side, within 0..1.</param>
    public Tween PunchRotation(Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
    {
        int swings = Swings(vibrato, seconds);
        return Swing(node, seconds, () => node.LocalRotation, (rest, t) =>
        {
            float swing = float.SinPi(t * swings) * (1 - t);
            node.LocalRotation = rest * Rotations.Euler(punch * (swing < 0 ? swing * elasticity : swing));
        });
    }

    /// <summary>Rattles a widget about its place, less and less.</summary>
    /// <param name="node">What rattles.</param>
    /// <param name="seconds">How long it takes to die away.</param>
    /// <param name="strength">How far the first jolt goes.</param>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">The degrees by which a jolt may miss the way straight back.</param>
    public Tween ShakeAnchored(RectNode node, float seconds, float strength, int vibrato = 10, float randomness = 90)
    {
        int jolts = Swings(vibrato, seconds);
        var path = new Vector2[jolts + 2];
        float angle = CosmeticDice.Value.Range(0, 360f);
        for (int i = 0; i < jolts; i++)
        {
            angle += 180 + CosmeticDice.Value.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
            path[i + 1] = new Vector2(cos, sin) * (strength * (jolts - i) / jolts);
        }

        return Swing(node, seconds, () => node.AnchoredPosition, (rest, t) =>
        {
            int leg = Math.Min((int)(t * (jolts + 1)), jolts);
            node.AnchoredPosition = rest + Vector2.Lerp(path[leg], path[leg + 1], t * (jolts + 1) - leg);
        });
    }

    private static int Swings(int vibrato, float seconds) => Math.Max(Maths.RoundToInt(vibrato * seconds), 1);

    private Tween Swing<T>(Node node, float seconds, Func<T> read, Action<T, float> write) where T : struct
    {
        // One that still swings would pass its deflection off as the value to come back to.
        for (int i = 0; i < _tweens.Count; i++)
        {
            if (_tweens[i] is Wobble<T> { IsInSequence: false } earlier && earlier.Target == node)
                earlier.Kill(complete: true);
        }

        return Add(new Wobble<T>(node, seconds, read, write)).Eased(Ease.Linear);
    }
}
