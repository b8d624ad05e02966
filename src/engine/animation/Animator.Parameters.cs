/*
 * Holds the parameters that transitions test, all as floats in one table with a flag for triggers.
 * The animator reads them through GetFloat when it checks conditions, and calls ResetTrigger for
 * each condition of a transition it takes.
 */
namespace Quorral.Engine.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<string, (float Value, bool IsTrigger)> _parameters = [];

    /// <summary>Raises a parameter until a transition uses it up.</summary>
    public void SetTrigger(string name) => _parameters[name] = (1, true);

    public void ResetTrigger(string name)
    {
        // Lasting values must survive a transition, so only a trigger is removed.
        if (IsTrigger(name))
            _parameters.Remove(name);
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <summary>
    /// The cast cuts towards zero: 2.9 reads as 2.
    /// </summary>
    public int GetInt(string name) => (int)GetFloat(name);

    public void SetFloat(string name, float value) => _parameters[name] = (value, false);

    /// <summary>A parameter that was never set reads 0.</summary>
    public float GetFloat(string name) => _parameters.GetValueOrDefault(name).Value;

    private bool IsTrigger(string name) => _parameters.GetValueOrDefault(name).IsTrigger;
}
