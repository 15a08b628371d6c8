namespace AnglerBay.Game.Town.Tutorial;

/// <summary>All that the tutorial shows at one moment.</summary>
public readonly record struct Cue(
    StepText? Text = null,
    Errand? Task = null,
    HandSpot? Hand = null,
    SceneObject? Outlined = null
);

/// <summary>A notification that stays until the tutorial takes it away.</summary>
public readonly record struct StepText(string Id, string Key);

/// <summary>A guided task: something to use, or else a place to reach.</summary>
public readonly record struct Errand(SceneObject? Target, string? TextKey, string MarkerName, Vector3 Destination)
{
    public static Errand Use(SceneObject target, string? textKey = null) => new(target, textKey, "", default);

    public static Errand Reach(Vector3 destination, string markerName = "TASK_DESTINATION", string? textKey = null) =>
        new(null, textKey, markerName, destination);
}

/// <summary>A button for the hand to point at.</summary>
/// <param name="FromLeft">For a button at the right edge of the screen.</param>
/// <param name="List">What holds the button's row, if it is in one.</param>
public readonly record struct HandSpot(SceneObject Button, bool FromLeft = false, SceneObject? List = null);
