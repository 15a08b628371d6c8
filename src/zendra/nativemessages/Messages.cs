/*
 * Hands out one IMessagesPlatform, made on the first use of Instance and held from then on; the
 * factory makes it a MessagesPlatformNull.
 */
namespace NativeMessages;

public interface IMessagesPlatform
{
    void ShowDialog(string title, string message, string yes, string no);
    void ShowMessage(string title, string message, string ok);
    void HideAllPopUps();
}

/// <summary>The way to the operating system's own dialogs.</summary>
public static class Messages
{
    private static IMessagesPlatform? _platform;
    private static NativeMessagesEvents? _events;

    public static IMessagesPlatform Instance
    {
        get
        {
            _platform ??= MessagesPlatformFactory.Create();
            // Checked on every access, because the object that receives button presses may have
            // been destroyed since the last one.
            RunObject.Ensure(ref _events, "NativeMessages");
            return _platform;
        }
    }
}

public static class MessagesPlatformFactory
{
    public static IMessagesPlatform Create() => new MessagesPlatformNull();
}
