namespace Arpg.Game;

/// <summary>What a tap on a booster row does: claim at once, show an advert, ask to pay, or refuse with a toast.</summary>
public readonly record struct BoosterStep(BoosterStep.Kind What, string Value)
{
    public enum Kind { Request, Advert, Confirm, Toast, Nothing }
}
