namespace AnglerBay.Game.Town.Interaction;

/// <summary>Something to pick up during a guided task.</summary>
public sealed class TrashObject : Interactable
{
    public override bool CanBeInteracted() => TasksManager.Instance.IsTaskActive();

    protected override void OnTapped()
    {
        SoundSystem.Instance.PlaySFX(SoundType.Button);
        Owner.Destroy();
    }
}
