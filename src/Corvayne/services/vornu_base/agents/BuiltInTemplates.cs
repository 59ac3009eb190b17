namespace Vornu;

/// <summary>The templates through which an application gives the libraries its own look, each under its name.</summary>
public static class BuiltInTemplates
{
    private static Dictionary<string, Template> templates = [];

    public static void Add(Template template) => templates[template.Name] = template;

    public static Template? Find(string name) => templates.GetValueOrDefault(name);
}
