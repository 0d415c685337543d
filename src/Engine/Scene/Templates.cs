/*
 * Keeps templates in a dictionary keyed by name, filled by the Register overloads and read by Get
 * and TryGet. Names compare ordinally, so case matters, and a taken name is refused rather than
 * replaced. Looking a template up builds nothing; its factory runs when SceneObject.Instantiate is
 * called with it.
 */
namespace Engine;

/// <summary>The host's templates by name.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Template> _byName = new(StringComparer.Ordinal);

    public Templates()
    {
    }

    public Template Register(string name, Func<SceneObject> build)
    {
        var template = new Template(name, build);
        Register(template);
        return template;
    }

    public void Register(Template template)
    {
        if (!_byName.TryAdd(template.Name, template))
            throw new InvalidOperationException($"A template named \"{template.Name}\" is already registered.");
    }

    /// <summary>The names of every registered template.</summary>
    public IEnumerable<string> Names => _byName.Keys;

    public bool Contains(string name) => _byName.ContainsKey(name);

    /// <summary>Every registered template, for checks that walk them all.</summary>
    public IEnumerable<Template> All => _byName.Values;

    /// <summary>
    /// On a miss the result is false and template is null despite its non-null type.
    /// </summary>
    public bool TryGet(string name, out Template template) => _byName.TryGetValue(name, out template!);

    public Template Get(string name) =>
        _byName.TryGetValue(name, out var template) ? template : throw new KeyNotFoundException($"No template named \"{name}\" is registered.");
}
