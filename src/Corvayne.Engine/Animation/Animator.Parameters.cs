namespace Corvayne.Engine;

// Parameters go by the Id of their name. They can be set and read at any time, also before the animator wakes.
public sealed partial class Animator
{
    private readonly float[] values = [.. rig.Parameters.Select(parameter => parameter.Initial)];

    /// <summary>The number that stands for a parameter's or a state's name in every rig (its FNV-1a hash).</summary>
    public static int Id(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = unchecked((hash ^ letter) * 16777619);
        return unchecked((int)hash);
    }

    public int GetInt(int id) => (int)ValueOf(id);

    public float GetFloat(int id) => ValueOf(id);

    public void SetInt(int id, int value) => Write(id, value);

    public void SetFloat(int id, float value) => Write(id, value);

    public void SetBool(int id, bool value) => Write(id, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it up or it is reset.</summary>
    public void SetTrigger(int id) => Write(id, 1);

    public void ResetTrigger(int id) => Write(id, 0);

    private void Write(int id, float value)
    {
        ValueOf(id) = value;
        if (IsRunning)
            TakeTransition(onlyEager: true);
    }

    private ref float ValueOf(int id)
    {
        ForgetEarlierSpell();
        for (var i = 0; i < values.Length; i++)
        {
            if (rig.Parameters[i].Id == id)
                return ref values[i];
        }
        throw new ArgumentException($"The rig {rig.Id} has no such parameter.");
    }

    private void UseUpTriggers(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (rig.Parameters[condition.Parameter].Kind is ParameterKind.Trigger)
                values[condition.Parameter] = 0;
        }
    }
}
