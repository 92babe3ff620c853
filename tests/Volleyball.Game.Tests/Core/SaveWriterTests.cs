/*
 * Checks a background writer that keeps only the newest waiting text of each file. SlowDisk stands
 * in for the disk and holds the first write until diskFree is set, so a test can queue, read,
 * flush or withdraw while a write is certainly under way. The recorded writes then show what
 * reached the disk and in which order.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Volleyball.Game.Tests.Core;

public sealed class SaveWriterTests
{
    /// <summary>
    /// Upper bound for things that should happen; a passing test does not wait it out.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // Long enough for a wrongly finished wait to show, too short to slow the tests.
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// Filled by the write callback on another thread, so it is locked while writes may still be
    /// running.
    /// </summary>
    private readonly List<string> written = [];
    private readonly ManualResetEventSlim firstWriteBegun = new(), diskFree = new();

    [Fact]
    public async Task The_last_write_of_a_file_wins_its_reads_see_it_at_once_and_a_flush_waits_for_every_write()
    {
        using var writer = new SaveWriter(SlowDisk);
        writer.Queue("a", "1", NullLogger.Instance);
        Assert.True(firstWriteBegun.Wait(Patience));
        writer.Queue("b", "x", NullLogger.Instance);
        writer.Queue("a", "2", NullLogger.Instance);
        writer.Queue("a", "3", NullLogger.Instance);

        // The newest text is visible although the disk is still busy with a=1. The 2 is replaced
        // before its turn, which is why it is missing from the writes below.
        Assert.Equal(("3", "x"), (Pending(writer, "a"), Pending(writer, "b")));
        Assert.False(writer.Flush(Glance));
        var flushed = Task.Run(() => writer.Flush());
        var flushedWhileTheDiskWasHeld = await Ended(flushed, Glance);
        diskFree.Set();
        Assert.True(await Ended(flushed, Patience));
        Assert.False(flushedWhileTheDiskWasHeld);

        lock (written)
            Assert.Equal(["a=1", "b=x", "a=3"], written);
        Assert.False(writer.TryGetPending("a", out _));
    }

    [Fact]
    public async Task A_file_written_at_once_waits_for_its_write_under_way_and_is_never_overwritten_by_an_older_one()
    {
        using var writer = new SaveWriter(SlowDisk);
        writer.Queue("a", "1", NullLogger.Instance);
        Assert.True(firstWriteBegun.Wait(Patience));
        writer.Queue("a", "2", NullLogger.Instance);

        var withdrawn = Task.Run(() => writer.Withdraw("a"));
        // Withdraw has to wait for the write of a=1, or that older text could land on top of the
        // one written directly.
        Assert.False(await Ended(withdrawn, Glance));
        diskFree.Set();
        Assert.True(await Ended(withdrawn, Patience));
        lock (written)
            written.Add("a=now");
        // Gives a wrongly kept a=2 the chance to be written before the list is checked.
        writer.Flush();

        lock (written)
            Assert.Equal(["a=1", "a=now"], written);
    }

    [Fact]
    public async Task A_write_that_throws_is_logged_and_the_writes_after_it_go_on()
    {
        var log = new ScenarioLog();
        log.ExpectError("broken could not be saved.");
        var writer = new SaveWriter((path, text, _) =>
        {
            if (path == "broken")
                throw new InvalidOperationException("no disk");
            lock (written)
                written.Add($"{path}={text}");
        });

        writer.Queue("broken", "1", log);
        writer.Queue("a", "1", log);

        // Dispose runs as a task so that a hang fails the test. It must also finish the queued
        // write of a, despite the failure before it.
        Assert.True(await Ended(Task.Run(writer.Dispose), Patience));
        Assert.Equal(["a=1"], written);
        Assert.Contains("broken could not be saved.", log.Lines);
        Assert.Throws<ObjectDisposedException>(() => writer.Queue("a", "2", log));
    }

    /// <summary>
    /// True also for a task that failed, as WhenAny does not rethrow its exception.
    /// </summary>
    private static async Task<bool> Ended(Task task, TimeSpan patience) =>
        await Task.WhenAny(task, Task.Delay(patience)) == task;

    private static string Pending(SaveWriter writer, string path) =>
        writer.TryGetPending(path, out var text) ? text : "(none)";

    // The first write holds the disk until the test frees it.
    private void SlowDisk(string path, string text, ILogger log)
    {
        if (!firstWriteBegun.IsSet)
        {
            firstWriteBegun.Set();
            // The time limit keeps a test that fails early from blocking the writer for good.
            diskFree.Wait(Patience);
        }

        lock (written)
            written.Add($"{path}={text}");
    }
}
