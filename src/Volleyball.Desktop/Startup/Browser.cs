/*
 * Hands a link to the system's shell, and logs a warning instead of failing when that cannot open
 * it.
 */
using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Volleyball.Desktop.Startup;

/// <summary>The system's web browser.</summary>
internal sealed class Browser(ILogger log)
{
    public void Open(Uri link)
    {
        try
        {
            // Without the shell, the link would be taken for a program's file name.
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception cause)
        {
            log.LogWarning("No browser opens {Link}: {Problem}", link, cause.Message);
        }
    }
}
