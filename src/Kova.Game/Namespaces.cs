// TODO: remove once each of these namespaces holds a type of its own.
namespace com.quorvane.ui
{
    internal static class NamespaceAnchorGame;
}
