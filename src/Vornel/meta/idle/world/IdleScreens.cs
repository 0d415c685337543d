/// <summary>The idle world's main screen; its buttons carry the behaviour.</summary>
public class IdleUiView : ModalUiScreen;

/// <summary>The idle world's build panel screen.</summary>
public class IdleBuildUiView : ModalUiScreen;

/// <summary>The idle world's level display screen.</summary>
public class IdleLevelUiView : ModalUiScreen;
