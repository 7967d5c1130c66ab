using Velio.Network;

namespace Velio.Authentication;

/// <summary>Asks for an e-mail's verification code to be sent again.</summary>
public sealed class ResendVerificationCodeController
{
    public Task<APIResponse> ResendVerificationCode(string email)
    {
        var path = $"/auth/{UrlPath.Segment(APIController.APIConfig.ProjectId)}/resend/{UrlPath.Segment(email)}";
        return APIController.Get(APIRequest.Anonymous(APIType.Authorization, path));
    }
}

/// <summary>Lets a layout resend the verification code and hear how that went.</summary>
public sealed class ResendVerificationCodeManager : Component
{
    private ResendVerificationCodeController _resendVerificationCodeController = new();

    public event Action? OnResendSuccess;

    /// <summary>Raised with the failed answer's name.</summary>
    public event Action<string?>? OnResendError;

    public void Setup() => _resendVerificationCodeController = new ResendVerificationCodeController();

    public void PerformResendVerificationCodeOperation(string email) =>
        _resendVerificationCodeController.ResendVerificationCode(email).Then(Announce);

    private void Announce(APIResponse response)
    {
        if (response.hasErrorCode)
            TriggerOnRecoverError(response.Name);
        else
            TriggerOnRecoverSuccess();
    }

    private void TriggerOnRecoverSuccess() => OnResendSuccess?.Invoke();

    private void TriggerOnRecoverError(string? name) => OnResendError?.Invoke(name);
}
