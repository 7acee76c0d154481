global using BrindlecoveGames.BrambletModule;
global using BrindlecoveGames.GameUtilities.Managers;
global using Config;
global using Extensions;
global using Game;
global using IDs;
global using Managers;
global using Utilities;
