namespace AnglerBay.Game.Town.Interaction;

/// <summary>Shows an object's interaction outline in place of its other outlines, and the other way round.</summary>
public sealed class OutlinesManager : Singleton<OutlinesManager>
{
    public void TurnOnInteractionOutline(SceneObject obj, Outline interactionOutline) =>
        Switch(obj, interactionOutline, isAimedAt: true);

    public void TurnOffInteractionOutline(SceneObject obj, Outline interactionOutline) =>
        Switch(obj, interactionOutline, isAimedAt: false);

    private static void Switch(SceneObject obj, Outline interactionOutline, bool isAimedAt)
    {
        foreach (var outline in obj.Components.OfType<Outline>())
            outline.IsEnabled = (outline == interactionOutline) == isAimedAt;
    }
}
