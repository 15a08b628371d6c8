/*
 * Checks that a press in the privacy dialog opens the policy link from the settings file.
 */
using NativeMessages;

namespace zendra.Tests.NativeMessages;

public sealed class NativeDialogTests : SdkTest
{
    [Fact]
    public void ThePrivacyButtonOpensThePolicyForOnePress()
    {
        File.WriteAllText(SettingsFile, """{ "links": { "privacyPolicy": "https://example.com/privacy" } }""");
        Relaunch();

        Zendra.ShowGdprWindow();
        ExpectError("Native Messages not supported on this platform!");
        // The text is ignored, the first 0 opens the link, and the second opens nothing more.
        Array.ForEach(["not a number", "0", "0"], World.All<NativeMessagesEvents>().Single().OnDialogPopUpCallBack);

        Assert.Equal([new("https://example.com/privacy")], Host.OpenedLinks);
    }
}
