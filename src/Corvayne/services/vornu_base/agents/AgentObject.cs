namespace Vornu;

/// <summary>A service of which one lasting component exists, made when it is first needed.</summary>
public abstract class AgentObject<T> : Component
    where T : AgentObject<T>, new()
{
    public static T? agent { get; private set; }

    public static void CheckAgent()
    {
        if (agent is null)
            ServiceContainer.AddComponent<T>();
    }

    /// <summary>Makes the agent from one of the <see cref="BuiltInTemplates"/>; false if there is no such template.</summary>
    public static bool CheckAgent(string path) => CheckAgent(path, ServiceContainer.Instantiate);

    /// <inheritdoc cref="CheckAgent(string)"/>
    public static bool CheckUIAgent(string path, bool add_beginning) =>
        CheckAgent(path, template => ServiceContainer.InstantiateUI(template, add_beginning));

    public static void Destroy(SceneEntity entity, float delay = 0)
    {
        if (ServiceContainer.Is(entity))
            Log.Error("It is impossible to destroy a service container!");
        else
            entity.Destroy(delay);
    }

    protected override void OnWake()
    {
        if (agent is null)
        {
            agent = (T)this;
            return;
        }
        Enabled = false;
        Destroy();
    }

    protected override void OnDestroy()
    {
        if (this == agent)
            agent = null;
    }

    private static bool CheckAgent(string path, Func<Template, SceneObject> instantiate)
    {
        if (agent is not null)
            return true;
        if (BuiltInTemplates.Find(path) is not { } template)
        {
            Log.Warning($"{typeof(T).Name}: Prefab not found to path {path}");
            return false;
        }
        instantiate(template);
        return true;
    }
}
