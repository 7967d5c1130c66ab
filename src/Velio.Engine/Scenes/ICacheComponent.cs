/// <summary>A component that finds its parts by name among the objects below its own.</summary>
public interface ICacheComponent
{
    /// <summary>Called when the object joins the stage, active or not, before any creation hook; may be called again.</summary>
    void CacheComponents();
}
