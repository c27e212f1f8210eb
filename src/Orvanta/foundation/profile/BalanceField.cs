namespace orvanta;

/// <summary>The saved field that holds a wallet's balance; the record it lives in may be replaced by a load.</summary>
public delegate ref long BalanceField();
