/*
 * Defines two vector actions, Move and Rotate, in a JSON text and binds them to keys and gamepad
 * sticks. The JSON goes to an ActionSet, and the constructor then looks both actions up by map and
 * action name. Both belong to the one set, so its IsEnabled switches them together.
 * PlayerInputSystem owns an instance, turns the set on, reads the two values and disposes of it at
 * the end.
 */
namespace AnglerBay.Game.Foundation.Content.Input;

/// <summary>The player's actions. Walking is on the gamepad's right stick and looking on its left.</summary>
public sealed class Inputs : IDisposable
{
    private const string PlayerMap = "Player";
    /// <summary>
    /// The four key parts belong to the 2DVector composite just before them, so keep them directly
    /// after it and keep their names up, down, left and right. Rotate has no keyboard binding. An
    /// action renamed here must be renamed in its bindings and in the constructor as well, since
    /// they refer to it by name.
    /// </summary>
    private const string Definition = """
        {
          "name": "Inputs",
          "maps": [{
            "name": "Player",
            "id": "407e8e35-5239-4192-90dc-c476133e5c3a",
            "actions": [
              { "name": "Move", "type": "PassThrough", "expectedControlType": "Vector2",
                "id": "68945555-782d-4e2b-9eb5-ab1805ba30c8", "initialStateCheck": false },
              { "name": "Rotate", "type": "PassThrough", "expectedControlType": "Vector2",
                "id": "867e7247-2381-45e1-83f0-109781c90db9", "initialStateCheck": false }
            ],
            "bindings": [
              { "name": "", "path": "<Gamepad>/rightStick", "action": "Move",
                "id": "13cd26f5-3869-4349-9945-ee91a24422a5", "isComposite": false, "isPartOfComposite": false,
                "groups": "", "interactions": "", "processors": "" },
              { "name": "WASD", "path": "2DVector", "action": "Move",
                "id": "18c2f3dc-9440-402d-a7d4-24321ce452d0", "isComposite": true, "isPartOfComposite": false,
                "groups": "", "interactions": "", "processors": "" },
              { "name": "up", "path": "<Keyboard>/w", "action": "Move",
                "id": "5d2bb446-8c40-42f2-90c7-0d531bec6747", "isComposite": false, "isPartOfComposite": true,
                "groups": "", "interactions": "", "processors": "" },
              { "name": "down", "path": "<Keyboard>/s", "action": "Move",
                "id": "07bd7063-1287-4285-a117-39f9dfeebf86", "isComposite": false, "isPartOfComposite": true,
                "groups": "", "interactions": "", "processors": "" },
              { "name": "left", "path": "<Keyboard>/a", "action": "Move",
                "id": "e7505450-1465-4735-8f9c-89f3c5863d41", "isComposite": false, "isPartOfComposite": true,
                "groups": "", "interactions": "", "processors": "" },
              { "name": "right", "path": "<Keyboard>/d", "action": "Move",
                "id": "196aff9b-9366-4dea-a455-aabbdddf9f78", "isComposite": false, "isPartOfComposite": true,
                "groups": "", "interactions": "", "processors": "" },
              { "name": "", "path": "<Gamepad>/leftStick", "action": "Rotate",
                "id": "166cbc29-5890-42a0-a3e5-46cfe3910e21", "isComposite": false, "isPartOfComposite": false,
                "groups": "", "interactions": "", "processors": "" }
            ]
          }],
          "controlSchemes": []
        }
        """;

    /// <summary>
    /// Property initializers run before the constructor body, so Actions already exists when the
    /// two lookups use it.
    /// </summary>
    public Inputs() => (Move, Rotate) = (Actions.Find(PlayerMap, "Move"), Actions.Find(PlayerMap, "Rotate"));

    public ActionSet Actions { get; } = new(Definition);
    public VectorAction Move { get; }
    public VectorAction Rotate { get; }

    public void Dispose() => Actions.IsEnabled = false;
}
