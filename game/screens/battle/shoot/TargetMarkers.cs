namespace Bonkyard.Game;

/// <summary>A shoot level's marker also gives the target's height, and stays while the ball is on its way there.</summary>
public sealed class TargetMarkers(AimingView view) : OpponentMarkers(view)
{
    /// <summary>The same in every language. A distance that rounds to 0 leaves the second line bare.</summary>
    public const string MarkerFormat = "H : {0}\nD : {1}";

    private const string DistanceFormat = "####";

    private readonly Text _left = view.left_distance_text, _right = view.right_distance_text;
    private (int Height, int Distance)? _numbers;
    private string _written = "";

    /// <summary>Of the target, above the player.</summary>
    public float Height { get; set; }

    protected override void Describe(EStance side, int distance)
    {
        Show(side);
        int height = (int)MathF.Ceiling(Height);
        if (_numbers != (height, distance))
        {
            var invariant = System.Globalization.CultureInfo.InvariantCulture;
            _numbers = (height, distance);
            _written = string.Format(invariant, MarkerFormat, height, distance.ToString(DistanceFormat, invariant));
        }

        (side == EStance.Right ? _right : _left).Value = _written;
    }
}
