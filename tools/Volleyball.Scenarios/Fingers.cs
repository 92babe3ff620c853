/*
 * Turns planned key presses into holds and releases as time passes. Press only queues, and Update
 * does the work once its time, on the same scale as the planned ones, gets there. Walk acts at
 * once, and LiftAll ends both.
 */
namespace Volleyball.Scenarios;

/// <summary>The keys that a <see cref="ScriptedPlayer"/> is holding, and those that it is about to press.</summary>
internal sealed class Fingers(Scenario game)
{
    private readonly List<(Key Key, float Down, float Up, bool Held)> presses = [];
    private Key? walking;

    /// <summary>-1 is left, 1 right.</summary>
    public void Walk(int direction)
    {
        Key? key = direction == 0 ? null : direction < 0 ? Key.A : Key.D;
        if (key == walking)
            return;
        if (walking is { } old)
            game.Release(old);
        if (key is { } next)
            game.Hold(next);
        walking = key;
    }

    public void Press(Key key, float at, float seconds) => presses.Add((key, at, at + seconds, false));

    public void Update(float now)
    {
        // Runs backwards because RemoveAt shifts only the later entries, which have been handled
        // by then.
        for (var i = presses.Count - 1; i >= 0; i--)
        {
            var press = presses[i];
            // A press takes one step per update: planned from 2.0 to 2.1 and first seen at 2.5, it
            // goes down now and up at the next call.
            if (press.Held && now >= press.Up)
            {
                game.Release(press.Key);
                presses.RemoveAt(i);
            }
            else if (!press.Held && now >= press.Down)
            {
                game.Hold(press.Key);
                presses[i] = press with { Held = true };
            }
        }
    }

    public void LiftAll()
    {
        Walk(0);
        presses.ForEach(press => game.Release(press.Key));
        presses.Clear();
    }
}
