namespace Tackleworks.Fishing.Line;

public sealed class FishingLineStatus
{
    public float _maxLineLoad { get; init; } = 20;
    public float _overLoadDuration { get; init; } = 2;
    public float _maxLineLength { get; init; } = 15;

    /// <summary>As of the last line drawn.</summary>
    public float _currentLineLength { get; set; }

    /// <summary>Seconds that the load has sat at its cap.</summary>
    public float _currentOverLoad { get; set; }
    public float _currentLineLoad { get; set; }
    public float _attractFloatSpeed { get; set; }
    public bool _isLineBroken { get; set; }
}
