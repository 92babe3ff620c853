/*
 * Checks the mixer by the samples it puts out, with no sound device involved. Play starts a
 * generated tone, and Hear then pulls blocks from the mixer. Playing time passes in these tests
 * just through Hear, so two calls in a row hear two adjoining stretches. xUnit makes a new
 * instance for each test, so no voice carries over from one test to another.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Volleyball.Desktop.Audio;

namespace Volleyball.Desktop.Tests;

public sealed class MixerTests
{
    private const int BlockFrames = Mixer.SampleRate / 100;
    private const float Amplitude = 0.5f;
    private static readonly VoiceSettings Plain = new(Volume: 1, Pitch: 1, Loop: false, Paused: false, LowPass: null);

    private readonly Mixer mixer = new(NullLogger.Instance);

    [Theory]
    [InlineData(44100, 1, 1)]
    [InlineData(22050, 1, 1)]
    [InlineData(44100, 2, 0.5)]
    public void ASoundLastsItsLengthOverItsPitch(int sampleRate, float pitch, double seconds)
    {
        // The tone holds one second whatever its rate, so 22050 must be converted to last as long
        // as 44100, and pitch 2 halves the time.
        Play(Tone(440, sampleRate), Plain with { Pitch = pitch });

        Assert.Equal(seconds, SecondsHeard(Hear(2)), tolerance: 0.001);
    }

    [Theory]
    [InlineData(100, 0.95, 1.01)]
    [InlineData(500, 0.69, 0.72)]
    [InlineData(5000, 0, 0.015)]
    public void TheLowPassTakesOutWhatIsAboveItsCutOff(float frequency, double least, double most)
    {
        Play(Tone(frequency), Plain with { LowPass = 500 });
        // Drops the onset, so that the peak is measured on a filter that has settled.
        Hear(0.2);

        Assert.InRange(Hear(0.2).Max() / Amplitude, least, most);
    }

    [Fact]
    public void PausingLoopingAndStoppingDoNotClick()
    {
        var looping = Plain with { Loop = true };
        var voice = Play(Tone(33), looping);
        // 1.25 seconds takes in the seam of the loop, at 1 second.
        List<float> heard = [.. Hear(1.25)];
        foreach (var settings in
            new[] { looping with { Paused = true }, looping, looping with { Volume = 0.3f, LowPass = 300 } })
        {
            voice.Change(settings);
            heard.AddRange(Hear(0.25));
        }

        voice.Stop();
        heard.AddRange(Hear(0.25));

        // The tone itself moves by at most 0.5 × 2π × 33 / 44100 ≈ 0.0024 from one sample to the
        // next, so a larger step than 0.005 is a jump in gain or position.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005);
        // 1.25 + 3 × 0.25 is 2 seconds up to the stop, and the fade after it adds about 0.01.
        Assert.Equal(2.01, SecondsHeard([.. heard]), tolerance: 0.002);
    }

    [Fact]
    public void ASuspendedSoundGoesOnWhereItWas()
    {
        Play(Tone(440), Plain);
        Hear(0.5);
        mixer.Suspended = true;
        Assert.InRange(SecondsHeard(Hear(3)), 0, 0.01);
        mixer.Suspended = false;

        // The sound moves on while it fades out, so 1 - 0.5 - 0.01 seconds are left.
        Assert.Equal(0.49, SecondsHeard(Hear(1)), tolerance: 0.002);
    }

    [Fact]
    public void ManyLoudSoundsAreTurnedDownNotClipped()
    {
        for (var i = 0; i < 8; i++)
            Play(Tone(440), Plain);
        // Gives the mixer time to turn down a sum that would peak at 8 × 0.5 = 4.
        Hear(0.1);

        var heard = Hear(0.5);

        // A clipped tone would be nearly square, with a mean square near 1; a sine's is half its peak's.
        Assert.InRange(heard.Max(), 0.9, 1);
        Assert.InRange(heard.Average(sample => sample * sample), 0.4, 0.5);
    }

    [Fact]
    public void ABrokenFileSilencesOnlyItself()
    {
        mixer.Start("broken", Task.FromException<ISampleReader>(new InvalidDataException()), Plain);
        Play(Tone(440), Plain);

        Assert.Equal(Amplitude, Hear(0.1).Max(), tolerance: 0.01);
    }

    [Fact]
    public void AStreamedFileLoops()
    {
        var file = ResourceStore.Locate().FindFile("Sounds/ball_floor", ".ogg")!;
        mixer.Start(file, Task.FromResult<ISampleReader>(new OggReader(file)), Plain with { Loop = true });
        var loudest = Hear(2).Max();

        Assert.InRange(loudest, 0.1, 1);
        Assert.Equal(loudest, Hear(2).Max(), tolerance: 0.01);
    }

    /// <summary>
    /// Has as many frames as its rate, so it lasts one second, and a whole number of hertz ends
    /// where it began and loops without a seam.
    /// </summary>
    private static DecodedSound Tone(float frequency, int sampleRate = Mixer.SampleRate) => new(
        Enumerable.Range(0, sampleRate)
            .Select(i => new Vector2(Amplitude * (float)double.SinPi(2.0 * frequency * i / sampleRate))),
        sampleRate);

    /// <summary>
    /// Counts up to the last sample that is not zero, so silence in between is included; with no
    /// such sample the index is -1 and the result 0.
    /// </summary>
    private static double SecondsHeard(float[] samples) =>
        (Array.FindLastIndex(samples, sample => sample != 0) + 1.0) / Mixer.SampleRate;

    private IVoice Play(DecodedSound sound, VoiceSettings settings) =>
        mixer.Start("tone", Task.FromResult(sound.Open()), settings);

    /// <summary>
    /// Rounds to whole hundredths of a second, as the mixer is asked for one block at a time, and
    /// returns the left side.
    /// </summary>
    private float[] Hear(double seconds)
    {
        var frames = new Vector2[(int)Math.Round(seconds * 100) * BlockFrames];
        for (var at = 0; at < frames.Length; at += BlockFrames)
            mixer.Mix(frames.AsSpan(at, BlockFrames));
        return [.. frames.Select(frame => frame.X)];
    }
}
