using Skyneck.Dev;

return DevCommandLine.Run(args, Console.Error);
