/*
 * Parses a JSON document of input maps into actions that are looked up by map and action name. The
 * constructor does the parsing, so an unknown control, action or direction throws there and not
 * during play. Each action keeps a reference to its set and checks IsEnabled whenever its value is
 * read, so one switch silences them all.
 */
using System.Text.Json;

namespace AnglerBay.Engine.Input;

/// <summary>Named two-axis actions and the sticks and keys bound to them, read from JSON. Disabled at first.</summary>
public sealed class ActionSet
{
    private readonly Dictionary<(string Map, string Action), VectorAction> _actions = [];

    public ActionSet(string json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var map in document.RootElement.GetProperty("maps").EnumerateArray())
        {
            var mapName = Read(map, "name");
            // A map's actions are added before its bindings are read, because Find throws for a
            // name that is not there yet. A name repeated within one map makes Add throw.
            foreach (var action in map.GetProperty("actions").EnumerateArray())
                _actions.Add((mapName, Read(action, "name")), new VectorAction(this));
            foreach (var binding in map.GetProperty("bindings").EnumerateArray())
                Bind(Find(mapName, Read(binding, "action")), binding);
        }
    }

    public bool IsEnabled { get; set; }

    public VectorAction Find(string map, string action) =>
        _actions.GetValueOrDefault((map, action))
        ?? throw new KeyNotFoundException($"The input map \"{map}\" has no action \"{action}\".");

    private static void Bind(VectorAction action, JsonElement binding)
    {
        // The head of a composite only announces the keys that follow it.
        if (binding.GetProperty("isComposite").GetBoolean())
            return;

        var path = Read(binding, "path");
        switch (path.Split('/'))
        {
            case ["<Gamepad>", "leftStick"]:
                action.Sticks.Add(PadStick.Left);
                break;
            case ["<Gamepad>", "rightStick"]:
                action.Sticks.Add(PadStick.Right);
                break;
            // The key comes from the path and its direction from the binding's own name:
            // "<Keyboard>/w" named "up" adds Key.W with (0, 1).
            case ["<Keyboard>", var name] when Enum.TryParse<Key>(name, ignoreCase: true, out var key):
                action.Keys.Add((key, Direction(Read(binding, "name"))));
                break;
            default:
                throw new FormatException($"There is no input control \"{path}\".");
        }
    }

    private static Vector2 Direction(string name) =>
        name switch
        {
            "up" => Vector2.UnitY,
            "down" => -Vector2.UnitY,
            "left" => -Vector2.UnitX,
            "right" => Vector2.UnitX,
            _ => throw new FormatException($"A key is bound to the unknown direction \"{name}\"."),
        };

    private static string Read(JsonElement element, string property) => element.GetProperty(property).GetString() ?? "";
}
