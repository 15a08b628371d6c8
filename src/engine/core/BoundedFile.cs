namespace AnglerBay.Engine.Core;

/// <summary>A file of lines that starts afresh when full, keeping the previous one as "name.old".</summary>
public sealed class BoundedFile(string path, int largestBytes)
{
    public bool TryAppendLine(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= largestBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
