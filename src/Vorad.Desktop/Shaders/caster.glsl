// Depth alone, as the sun sees it.
#ifdef VERTEX
void main() { gl_Position = pose * vec4(position, 1.0); }
#else
void main() { }
#endif
