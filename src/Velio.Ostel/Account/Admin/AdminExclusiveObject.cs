namespace Velio.Admin;

/// <summary>Hides its object from anyone who is not an administrator. The back-end checks the right again.</summary>
public sealed class AdminExclusiveObject : Component
{
    protected override void OnEnable()
    {
        if (!UserController.Instance.AccessData.hasAdminAccess)
            Node.SetActive(false);
    }
}
