namespace Arpg.Game;

/// <summary>Appends the warning areas of one layout to the list, in the order their effects are made.</summary>
public delegate void WarningLayoutFn(in WarningLayoutInput input, List<WarningAreaSpec> into);
