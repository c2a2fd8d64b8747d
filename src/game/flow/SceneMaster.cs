namespace Lumenfall.Flow;

/// <summary>How a start-up step reports: any number of times with its progress from 0 to 1, then once with done.</summary>
public delegate void TaskDone(bool done, float progress);

/// <summary>The one component of a scene on which the start-up steps named in the scene table are called.</summary>
public abstract class SceneMaster : Component
{
    public abstract void SceneInitialize(TaskDone? taskDone);
}
