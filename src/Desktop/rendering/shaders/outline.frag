uniform vec4 Tint;
out vec4 result;

void main() { result = Tint; }
