using zendra.Components;

namespace AnglerBay.Offline.Content;

/// <summary>Serves the files under content/files, which are compiled in. Every app key gets the one configuration.</summary>
public sealed class BuiltInContentHost : IBuiltInContentHost
{
    private const string ConfigPath = "/config.json";

    public byte[]? Find(string path)
    {
        var wanted = path.EndsWith(ConfigPath, StringComparison.Ordinal) ? ConfigPath : path;
        var assembly = typeof(BuiltInContentHost).Assembly;

        // A build on Windows names the resources with backslashes.
        var name = Array.Find(assembly.GetManifestResourceNames(), name => name.Replace('\\', '/') == wanted);
        if (name is null)
            return null;
        using var file = assembly.GetManifestResourceStream(name)!;
        var body = new byte[file.Length];
        file.ReadExactly(body);
        return body;
    }
}
