namespace Lumenfall.Library;

/// <summary>A pooled item that can tell whether it is free.</summary>
public interface IObjectPool
{
    bool isReusable();
}
