/*
 * Parses the pressed button's index from text, passes it to the static event's subscribers and
 * then drops them all. They are dropped at the end of a run as well, since a static event outlives
 * the component.
 */
using System.Globalization;

namespace NativeMessages;

/// <summary>Receives the button presses of a native dialog. A subscription serves one press.</summary>
public sealed class NativeMessagesEvents : Component
{
    static NativeMessagesEvents() => GameLoop.Ended += DropSubscribers;

    public static event Action<int> OnDialogPopUpButtonPressed = delegate { };

    public void OnDialogPopUpCallBack(string buttonIndex)
    {
        Log.Info("BUTTON PRESSED: " + buttonIndex);
        // Text that is not a whole number leaves the subscribers in place for the next press.
        if (!int.TryParse(buttonIndex, CultureInfo.InvariantCulture, out var index))
            return;
        OnDialogPopUpButtonPressed(index);
        DropSubscribers();
    }

    private static void DropSubscribers() => OnDialogPopUpButtonPressed = delegate { };
}
