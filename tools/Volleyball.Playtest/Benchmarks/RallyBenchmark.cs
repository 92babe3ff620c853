using System.Diagnostics;
using System.Runtime;
using Microsoft.Extensions.Logging.Abstractions;
using Volleyball.Desktop.Audio;

namespace Volleyball.Playtest.Benchmarks;

/// <summary>
/// Real matches of the expert against a strong opponent: drawn, then headless, and what they leave behind.
/// </summary>
internal sealed class RallyBenchmark : IBenchmark
{
    private const int Opponent = 20;
    private const int MeasuredFrames = 6000;
    private const int FewMatches = 5, ManyMatches = 50;

    // The collector and the just-in-time compiler make memory wander by about this much.
    private const double MemoryNoise = 2;

    public IEnumerable<Figure> Measure(PixelSize window) => [.. Drawn(window), .. Headless()];

    private static ScriptedPlayer Enter(Scenario game)
    {
        game.BootAs();
        game.TrainFully();
        return new ScriptedPlayer(game, PlayingStyle.Expert);
    }

    private static Figure[] Drawn(PixelSize window)
    {
        using var shown = DesktopWindow.Open(window, vsync: false);
        using var view = new WindowView(shown);

        // The sound plays as in the game, device or none, so that decoding it counts; and as the game does, the
        // effects are decoded as they load, not when they are first played.
        using var speaker = new Speaker(NullLogger.Instance, mixWithoutDevice: true);
        var content = ResourceStore.Locate();
        content.Loaded += resource =>
        {
            if (resource is SoundClip clip)
                speaker.Prepare(clip);
        };
        using var game = new Scenario(
            new ScenarioOptions { FramesPerSecond = 60, View = view, Sound = speaker, Resources = content });
        shown.Show();
        Task.WaitAll(WarmUp.CompileRecords(), WarmUp.CompileGame());
        var player = Enter(game);
        var inRally = false;
        GameFlowObservers.OnRoundStarted.Register(() => inRally = true);
        GameFlowObservers.OnRoundStopped.Register(() => inRally = false);

        var meter = new FrameMeter();
        var (lastPoint, compiledInLastPoint) = (0.0, 0L);
        while (meter.Frames < MeasuredFrames)
        {
            game.Challenge(Opponent);
            var match = Scene.Get<OfflineGameController>().Match;
            while (!inRally)
                PlayFrame();
            var (time, compiled) = (0.0, 0L);
            while (!match.IsMatchFinished)
            {
                var compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
                time = meter.Measure(PlayFrame);
                compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore;
            }

            // The match ends, and its progress is saved, in the frame of its last point.
            if (time > lastPoint)
                (lastPoint, compiledInLastPoint) = (time, compiled);
        }

        return [.. meter.Figures(bytesBudget: 256),
            new("longest frame of a last point", lastPoint, "ms", 33),
            new("methods compiled in it", compiledInLastPoint, "", null),
            FrameMeter.Memory("memory, with the server", Environment.WorkingSet)];

        bool PlayFrame()
        {
            player.Act();
            game.Frames();
            return inRally;
        }
    }

    private static Figure[] Headless()
    {
        using var game = new Scenario();
        var player = Enter(game);
        var afterFew = Play(FewMatches);
        var (start, watch) = (Time.Real, Stopwatch.StartNew());
        var afterMany = Play(ManyMatches - FewMatches);
        return
        [
            new("headless speed", (Time.Real - start) / watch.Elapsed.TotalSeconds, "x", 200, HigherIsBetter: true),
            new($"heap growth, match {FewMatches} to {ManyMatches}", (afterMany - afterFew) / 1e6, "MB", MemoryNoise),
        ];

        long Play(int matches)
        {
            for (var match = 0; match < matches; match++)
            {
                game.Challenge(Opponent);
                player.PlayMatch();
            }

            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
