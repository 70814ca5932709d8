global using Skyneck.Battle;
global using Skyneck.Shell;
global using Skyneck.Theme;
global using static Skyneck.Theme.Kit;
global using Sfx = Skyneck.Shell.SESoundData.SE;
