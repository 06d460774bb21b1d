using Freekick.KillProbe;

// The processes the kill tests end with SIGKILL at random moments. Each takes the data folder the way
// the game does, then writes as fast as it can and prints every value whose write had returned, so the
// test knows exactly which writes were acknowledged when the process died:
//   --prefs DIR     raises the preference "counter" by one per write (with a string and a float beside it)
//   --wallet DIR    adds one coin per write through the character's wallet, the game's own save path
if (args is ["--prefs", var prefsDir])
    return StoreWriter.Run(prefsDir, StoreWriter.Preferences);
if (args is ["--wallet", var walletDir])
    return StoreWriter.Run(walletDir, StoreWriter.Wallet);
Console.Error.WriteLine("usage: --prefs DIR | --wallet DIR");
return 2;
