using Vornu;

namespace Corvayne.Content;

/// <summary>The ads hub with all that answers it, for the lasting services of the first scene.</summary>
public static class AdServices
{
    public static SceneObject Build()
    {
        BuiltInTemplates.Add(TestAdView.Template);
        return new SceneObject("Ads").With(
            new IntegrationManager_Master(),
            new AdsStarter(),
            new IntegrationManager_Zellara(),
            new IntegrationManager_AdsTimer(),
            new GameManager_Banner()
        );
    }
}
