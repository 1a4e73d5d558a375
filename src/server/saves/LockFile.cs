namespace DugoutLive.Server;

/// <summary>
/// A file that one process at a time holds open, to keep the others out of a folder or a task. The system lets go of
/// it however the process ends. It stays behind, since deleting it would let two hold it.
/// </summary>
public static class LockFile
{
    /// <exception cref="LockHeldException">Another process holds it; any other fault is thrown as it is.</exception>
    public static FileStream Hold(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException refused) when (IsHeld(path))
        {
            throw new LockHeldException(refused);
        }
    }

    /// <summary>
    /// A lock that is held cannot be opened even to be read, whereas one on a disk that may not be written can; a lock
    /// that could not be made is not there. One that is let go of in between counts as not held.
    /// </summary>
    private static bool IsHeld(string path)
    {
        try
        {
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite).Dispose();
            return false;
        }
        catch (IOException)
        {
            return File.Exists(path);
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}

/// <summary>Another process holds the lock file. The message names it.</summary>
public sealed class LockHeldException(IOException refused) : IOException(refused.Message, refused);
