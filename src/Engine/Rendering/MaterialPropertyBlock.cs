/*
 * Keeps three independent dictionaries, one per value type, so a name set through SetInt is not
 * seen by GetFloat or HasFloat. Setting a name again overwrites its value, and the Has methods
 * tell a stored default from a missing entry.
 */
namespace Engine;

/// <summary>Named colour, float and integer properties, read back as set; a missing one reads as its default.</summary>
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<string, float> _floats;
    private readonly Dictionary<string, int> _ints;
    private readonly Dictionary<string, Color> _colors;

    public MaterialPropertyBlock()
    {
        _floats = [];
        _ints = [];
        _colors = [];
    }

    /// <summary>
    /// Copies the entries into new dictionaries, so later changes to either block leave the other
    /// as it was.
    /// </summary>
    public MaterialPropertyBlock(MaterialPropertyBlock source)
    {
        _floats = new Dictionary<string, float>(source._floats);
        _ints = new Dictionary<string, int>(source._ints);
        _colors = new Dictionary<string, Color>(source._colors);
    }

    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);
    public bool HasFloat(string name) => _floats.ContainsKey(name);

    public void SetInt(string name, int value) => _ints[name] = value;
    public int GetInt(string name) => _ints.GetValueOrDefault(name);
    public bool HasInt(string name) => _ints.ContainsKey(name);

    public void SetColor(string name, Color value) => _colors[name] = value;
    /// <summary>
    /// A missing colour is default(Color), whose alpha is 0 as well, because the constructor's
    /// default alpha of 1 is not applied.
    /// </summary>
    public Color GetColor(string name) => _colors.GetValueOrDefault(name);
    public bool HasColor(string name) => _colors.ContainsKey(name);

    public void Clear()
    {
        _floats.Clear();
        _ints.Clear();
        _colors.Clear();
    }
}
