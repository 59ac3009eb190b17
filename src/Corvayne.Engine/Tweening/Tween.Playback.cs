namespace Corvayne.Engine;

public abstract partial class Tween
{
    internal void Advance()
    {
        var step =
            soundTime ? Time.SoundDelta
            : realTime ? Time.RealDelta
            : Time.Delta;
        if (step > 0 || TotalSeconds == 0 || Target.IsDestroyed)
            Seek(clock + step);
    }

    /// <summary>Shows the state at so many seconds after creation. Only a sequence ever seeks backwards.</summary>
    internal void Seek(double seconds)
    {
        if (Target.IsDestroyed)
            Kill();
        if (Ended || (!started && seconds + Time.Tolerance < delay))
        {
            clock = seconds;
            return;
        }

        seconds = seconds + Time.Tolerance >= TotalSeconds ? TotalSeconds : Math.Max(seconds, delay);
        if (started && seconds == clock)
            return;
        clock = seconds;
        try
        {
            Play(seconds);
        }
        catch (Exception error)
        {
            Log.Error($"A tween of {Target} could not write its value and was stopped.", error);
            Kill();
        }
    }

    /// <summary>Makes it as good as unplayed, for the next play of a looping sequence.</summary>
    internal void Rearm()
    {
        Repeat();
        (playsDone, started) = (0, false);
    }

    /// <summary>Starts over from the present value.</summary>
    private protected void Restart(float duration)
    {
        Duration = duration > 0 ? duration : 0;
        clock = 0;
        started = false;
    }

    // Any callback may kill or complete this very tween, hence the checks after each.
    private void Play(double seconds)
    {
        if (!started)
        {
            started = true;
            Begin();
            Call(onStart);
            if (Ended)
                return;
        }

        var atEnd = seconds >= TotalSeconds;
        var position =
            atEnd ? plays
            : Duration > 0 ? (seconds - delay) / Duration
            : playsDone + 1;
        var play = atEnd ? plays - 1 : (int)position;
        while (playsDone < play && !Ended)
            FinishPlay();
        if (Ended)
            return;

        var time = (float)(position - play);
        ElapsedFraction = plays == Endless ? time : (float)(position / plays);
        Apply(Directed(time, play));
        if (!Ended)
            Log.Guard(onUpdate, ElapsedFraction, "A tween's update callback");
        if (atEnd && playsDone < plays && !Ended)
            Finish();
    }

    private float Directed(float time, int play) => yoyo && play % 2 == 1 ? 1 - time : time;

    private void FinishPlay()
    {
        Apply(Directed(1, playsDone++));
        if (!Ended && !yoyo)
            Repeat();
    }

    private void Finish()
    {
        playsDone = plays;
        // A part of a sequence stays alive: an overshooting ease may still carry the sequence back into it.
        if (Parent is null)
        {
            Ended = true;
            Release(interrupted: false);
        }
        Call(onComplete);
    }

    private static void Call(Action? callback) => Log.Guard(callback, "A tween's callback");
}
