namespace Lumenfall.Services;

/// <summary>A component of the logo scene that starts one platform service and then outlives the scene.</summary>
public abstract class ServiceWrapper : Component
{
    /// <summary>Runs at the first frame.</summary>
    protected virtual void StartService()
    {
    }

    protected sealed override void OnStart()
    {
        // The logo scene comes round again after a long absence, bringing a second copy each time.
        if (World.Scenes.FindAll<ServiceWrapper>().First(other => other.GetType() == GetType()) != this)
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        StartService();
    }
}
