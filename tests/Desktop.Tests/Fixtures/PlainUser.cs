using System.Runtime.InteropServices;

namespace Tovrena.Desktop.Tests;

/// <summary>
/// Runs a piece of a test with the files seen as a user without any privilege sees them, whom permissions bind as they
/// never bind root. Only the thread that it runs on is changed.
/// </summary>
public static class PlainUser
{
    /// <summary>The user and group that own nothing.</summary>
    private const uint Nobody = 65534;

    private const uint Root = 0;

    public static void Run(Action play) => Run(() =>
    {
        play();
        return true;
    });

    public static T Run<T>(Func<T> play)
    {
        T result = default!;
        Exception? fault = null;
        var thread = new Thread(() =>
        {
            SetFileSystemGroup(Nobody);
            SetFileSystemUser(Nobody);
            try
            {
                result = play();
            }
            catch (Exception caught)
            {
                fault = caught;
            }
            finally
            {
                SetFileSystemUser(Root);
                SetFileSystemGroup(Root);
            }
        });
        thread.Start();
        thread.Join();
        if (fault is not null)
            throw new AggregateException(fault);
        return result;
    }

    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern int SetFileSystemUser(uint user);

    [DllImport("libc", EntryPoint = "setfsgid")]
    private static extern int SetFileSystemGroup(uint group);
}
