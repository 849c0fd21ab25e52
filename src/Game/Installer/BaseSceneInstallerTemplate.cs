using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Installer;

/// <summary>The game's base of scene installers: the framework's, which hands the scene's root canvas to the screen manager.</summary>
public abstract class BaseSceneInstallerTemplate : BaseSceneInstaller;
