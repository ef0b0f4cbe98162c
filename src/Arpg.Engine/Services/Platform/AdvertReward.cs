namespace Arpg.Engine;

/// <summary>The reward an advert reports as earned.</summary>
public readonly record struct AdvertReward(string Type, double Amount);
