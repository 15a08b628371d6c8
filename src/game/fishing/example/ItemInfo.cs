namespace Tackleworks.Example;

/// <summary>Keeps a label square to the line of sight.</summary>
public sealed class ItemInfo : Component
{
    public required CharacterMovement _characterMovement { private get; init; }

    protected override void OnFrame() =>
        Owner.Rotation = Rotations.Facing(Owner.Position - _characterMovement.GetCurrentCam().Position);
}
