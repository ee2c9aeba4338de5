namespace Wreckmunch.Gameplay;

/// <summary>A yes-or-no field of the save's shop section, by reference.</summary>
public delegate ref bool ShopFlag(Progress.Shop shop);
