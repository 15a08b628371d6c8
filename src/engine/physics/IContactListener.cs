namespace AnglerBay.Engine.Physics;

/// <summary>A component on a <see cref="DynamicBody"/>'s object that hears when the body starts touching something.</summary>
public interface IContactListener
{
    void OnContact(Hit contact);
}
