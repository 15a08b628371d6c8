namespace zendra.Components;

/// <summary>Answers the requests for <see cref="ZendraSettings.BuiltInHost"/> inside the process.</summary>
public interface IBuiltInContentHost
{
    /// <summary>The body served at a path such as "/promos/lake.png", or null when there is none.</summary>
    byte[]? Find(string path);
}
