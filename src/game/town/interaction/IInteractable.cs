namespace AnglerBay.Game.Town.Interaction;

/// <summary>Something the player can aim at and tap. It sits on the object that carries the collider.</summary>
public interface IInteractable
{
    /// <summary>Tapped, and still aimed at.</summary>
    bool IsObjectInteracting();

    bool CanBeInteracted();

    /// <summary>The aim has come to rest on it, from <paramref name="interactedObjectTransform"/>.</summary>
    void PrepareForInteraction(SceneObject interactedObjectTransform);

    void Interact();

    /// <summary>The aim has left it.</summary>
    void EndInteraction();
}
