/*
 * Carries a ready 4xx answer up the stack as an exception: endpoint code, Valid and Call throw
 * what the factories here build, and Api.Map catches it and sends its Answer. Having its own type
 * keeps it out of the Api.Map branch that reports to onError and answers 500. A factory only
 * builds the exception, so its caller must throw it or, as the fallback route does, send its
 * Answer directly.
 */
namespace Velio.LocalBackend.Http;

/// <summary>Ends a request with a 4xx answer and undoes whatever it had changed.</summary>
internal sealed class Refusal(int status, string name, string message) : Exception(message)
{
    public Answer Answer { get; } = new(status, name, message);

    public static Refusal Invalid(string what) => new(400, "InvalidParameterException", $"Invalid {what}.");

    public static Refusal WrongCode() => new(400, "CodeMismatchException", "The code is wrong.");

    public static Refusal ExpiredCode() => new(400, "ExpiredCodeException", "The code is no longer valid. Ask for a new one.");

    public static Refusal BadToken() => new(401, "UnauthorizedException", "The token is missing, unknown or expired.");

    // The deletion screen tells this name apart from all others, so it must mean a wrong password and nothing else.
    public static Refusal WrongPassword() => new(403, "NotAuthorizedException", "The password is wrong.");

    public static Refusal NotAllowed() => new(403, "UserNotConfirmedException", "The account awaits approval.");

    public static Refusal NotAdmin() => new(403, "AccessDeniedException", "Only the administrator may do this.");

    public static Refusal UnknownUser() => new(404, "UserNotFoundException", "There is no such account.");

    public static Refusal NotFound() => new(404, "ResourceNotFoundException", "There is no such resource.");

    public static Refusal IdTaken() => new(409, "UsernameExistsException", "That user id is taken.");

    public static Refusal EmailTaken() => new(409, "EmailExistsException", "That e-mail belongs to another account.");

    public static Refusal TooLarge() => new(413, "RequestTooLargeException", "The request is too large.");

    /// <summary>
    /// Whole minutes, rounded up so that the wait is not understated: 61 seconds reads as 2, and
    /// zero or less reads as 1.
    /// </summary>
    public static Refusal TooManyTries(TimeSpan wait) => new(
        429, "LimitExceededException",
        $"Too many wrong passwords were tried. Try again in {Math.Max(1, (int)Math.Ceiling(wait.TotalMinutes))} minutes.");

    public static Refusal TooManyCodes() => new(429, "LimitExceededException", "Too many codes were asked for. Try later.");
}
