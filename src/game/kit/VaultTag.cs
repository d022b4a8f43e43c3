namespace Drovanthe.Game;

/// <summary>The vault gold, at the head of a panel that spends it.</summary>
public sealed class VaultTag(Label amount) : Row(Kit.Caption(T("Vault gold")), Kit.Amount(Icons.Gold, amount));
