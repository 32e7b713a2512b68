# Sourced by play.sh and test.sh: makes sure that the machine has what the game needs.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

missing_packages=()

# need_library LIBRARY PACKAGE...
need_library() {
  local known
  known=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null) || return 0
  [[ $known == *"$1"* ]] || missing_packages+=("${@:2}")
}

# need_command COMMAND PACKAGE...
need_command() {
  command -v "$1" >/dev/null || missing_packages+=("${@:2}")
}

need_game_libraries() {
  need_library libicuuc.so libicu-dev
  need_library libX11.so.6 libx11-6
  need_library libXcursor.so.1 libxcursor1
  need_library libXi.so.6 libxi6
  need_library libXinerama.so.1 libxinerama1
  need_library libXrandr.so.2 libxrandr2
  need_library libGL.so.1 libgl1 libglx-mesa0 libgl1-mesa-dri
}

need_virtual_screen() {
  need_command Xvfb xvfb
  need_command xauth xauth
  need_command xdotool xdotool
  need_library libGLX_mesa.so.0 libglx-mesa0 libgl1-mesa-dri
}

install_missing_packages() {
  ((${#missing_packages[@]})) || return 0
  if ! command -v apt-get >/dev/null; then
    echo "Please install your system's equivalents of these Debian packages: ${missing_packages[*]}" >&2
    exit 1
  fi

  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
  echo "Installing the system packages that are missing: ${missing_packages[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing_packages[@]}"
}

# prepare_machine NEEDS...: each is one of the need_ functions above. Windows and macOS have all it takes.
prepare_machine() {
  if ! command -v dotnet >/dev/null; then
    echo "Please install the .NET 10 SDK first: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi

  [[ $(uname) == Linux ]] || return 0
  local need
  for need; do "$need"; done
  install_missing_packages
}
