namespace Shoreline.Bench.Startup;

/// <summary>A live process's peak resident memory, from Linux's /proc.</summary>
internal static class PeakMemory
{
    /// <summary>VmHWM in kB; 0 when the process is gone or the system has no /proc.</summary>
    public static long OfProcess(int pid)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return 0;
    }
}
