/*
 * Quits the application through the platform when Exit is called.
 */
namespace Tackleworks.Example;

public sealed class ExitDemo : Component
{
    public void Exit() => Platform.Quit();
}
