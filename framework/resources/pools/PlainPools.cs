namespace Tessaro;

public class TTexturePool() : TNoneInstancePool("Texture");

public class TAudioPool() : TNoneInstancePool("Audio");

/// <summary>List items and other pieces of panels.</summary>
public class TComponentPool() : TMultInstancePool("Component");

/// <summary>Characters, props and other models.</summary>
public class TTemplatePool() : TMultInstancePool("Template");

public class TEffectPool() : TMultInstancePool("Effect");

public class TUIEffectPool() : TMultInstancePool("UIEffect");
