namespace Engine;

/// <summary>
/// How a mesh looks: a main colour, which the backend draws, and named properties that game code may set and
/// read back (the backend ignores them).
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> _floats;
    private readonly Dictionary<string, int> _ints;
    private readonly Dictionary<string, Color> _colors;

    public Material(string name = "Material")
    {
        Name = name;
        _floats = [];
        _ints = [];
        _colors = [];
    }

    /// <summary>An independent copy, so one renderer can change it without touching others.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Color = source.Color;
        _floats = new Dictionary<string, float>(source._floats);
        _ints = new Dictionary<string, int>(source._ints);
        _colors = new Dictionary<string, Color>(source._colors);
    }

    public string Name { get; set; }

    public Color Color { get; set; } = Color.White;

    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);
    public bool HasFloat(string name) => _floats.ContainsKey(name);

    public void SetInt(string name, int value) => _ints[name] = value;
    public int GetInt(string name) => _ints.GetValueOrDefault(name);
    public bool HasInt(string name) => _ints.ContainsKey(name);

    public void SetColor(string name, Color value) => _colors[name] = value;
    public Color GetColor(string name) => _colors.GetValueOrDefault(name);
    public bool HasColor(string name) => _colors.ContainsKey(name);
}
