namespace Velio.Elements;

/// <summary>Makes Enter in any input of a form work the form's button.</summary>
public sealed class SubmitOnEnter(string buttonName) : Component, ISubmitHandler
{
    public void OnSubmit() => Node.Find<Button>(buttonName).Submit();
}
