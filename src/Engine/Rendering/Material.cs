namespace Engine;

/// <summary>
/// How a mesh looks: a main colour, which the backend draws, and named properties that game code may set and
/// read back (the backend ignores them). The main colour is also the colour property <see cref="MainColorName"/>.
/// </summary>
public sealed class Material
{
    public const string MainColorName = "_BaseColor";

    private readonly MaterialPropertyBlock _properties;

    public Material(string name = "Material")
    {
        Name = name;
        _properties = new MaterialPropertyBlock();
    }

    /// <summary>An independent copy, so one renderer can change it without touching others.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Color = source.Color;
        _properties = new MaterialPropertyBlock(source._properties);
    }

    public string Name { get; set; }

    public Color Color { get; set; } = Color.White;

    public void SetFloat(string name, float value) => _properties.SetFloat(name, value);
    public float GetFloat(string name) => _properties.GetFloat(name);
    public bool HasFloat(string name) => _properties.HasFloat(name);

    public void SetInt(string name, int value) => _properties.SetInt(name, value);
    public int GetInt(string name) => _properties.GetInt(name);
    public bool HasInt(string name) => _properties.HasInt(name);

    public void SetColor(string name, Color value)
    {
        if (name == MainColorName) Color = value;
        _properties.SetColor(name, value);
    }

    public Color GetColor(string name) => name == MainColorName ? Color : _properties.GetColor(name);

    /// <summary>Whether the property was set by name; the main colour always has a value.</summary>
    public bool HasColor(string name) => _properties.HasColor(name);
}
