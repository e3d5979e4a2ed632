/*
 * Holds one colour name per decision button, with built-in values that serve as the fallback.
 * RemoteTuning fills an instance from the "button_colors" JSON, where the field names are the
 * property names, so renaming a field cuts it off from its remote value. A property that the JSON
 * lacks keeps the value given here, and an empty remote value yields an instance made up wholly of
 * these.
 */
namespace SirenStreet;

/// <summary>The colour of each decision button: green, yellow, red, blue or purple.</summary>
public sealed class ButtonColors
{
    public string bordercheckLetgo = "green";
    public string bordercheckPolice = "yellow";
    public string bordercheckDog = "red";
    public string bordercheckMirror = "green";
    public string bordercheckFlash = "red";
    public string bordercheckDetector = "red";
    public string bordercheckBaton = "yellow";
    public string bordercheckTazer = "red";
    public string bordercheckPeppergas = "red";
    public string streetcarLetgo = "green";
    public string streetcarTicket = "blue";
    public string streetcarCartow = "red";
    public string readplateLetgo = "green";
    public string readplatePullover = "yellow";
    public string readplateRam = "red";
    public string airportxrayBaton = "yellow";
    public string airportxrayTazer = "red";
    public string airportxrayPeppergas = "red";
    public string chaseCar = "yellow";
    public string chaseMoto = "red";
    public string chaseHeli = "red";
    public string successNext = "green";
    public string successMultiply = "purple";
}
