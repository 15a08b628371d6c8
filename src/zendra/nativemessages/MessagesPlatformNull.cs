/*
 * Stands in where there are no native dialogs: each call only logs the same error, and no button
 * press follows.
 */
namespace NativeMessages;

public sealed class MessagesPlatformNull : IMessagesPlatform
{
    public void ShowDialog(string title, string message, string yes, string no) => Error();

    public void ShowMessage(string title, string message, string ok) => Error();

    public void HideAllPopUps() => Error();

    private static void Error() => Log.Error("Native Messages not supported on this platform!");
}
