# Sourced by play, test and check, from the project's root.

# What the window needs (SDL loads the X11, OpenGL and sound libraries itself, so no tool lists them), and what driving it
# without a screen needs besides (jq reads the saves in the kill check).
PLAY_PACKAGES="libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libasound2 libpulse0
  libfontconfig1 fontconfig fonts-quicksand fonts-noto-core fonts-noto-cjk"
SCREEN_PACKAGES="xvfb xauth xdotool x11-apps jq"

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# install_missing PACKAGE...: installs through apt where there is one, and otherwise names them and goes on.
install_missing() {
  if ! command -v apt-get >/dev/null; then
    if [ "$(uname)" = Linux ] && [ ! -e .build/packages-named ]; then
      echo "Bralvent needs what Debian calls: $*. Going on without checking." >&2
      mkdir -p .build && touch .build/packages-named
    fi
    return
  fi

  # A package counts as there when an installed one has its name or provides it, as newer releases rename some.
  local package installed output missing=() as_root=()
  installed=" $(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides}\n' 2>/dev/null |
    sed -n 's/ ([^)]*)//g; s/,//g; s/^installed //p' | tr '\n' ' ') "
  for package in "$@"; do
    [[ $installed == *" $package "* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  output=$({ "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } 2>&1) ||
    echo "$output"$'\n'"Could not install ${missing[*]}. Going on without." >&2
}

# build PROJECT_FOLDER: builds in Release, unless nothing has changed since the last time. The stamp holds the list of
# source files, which catches a file removed or renamed; folders' own times change whenever a build makes bin and obj.
build() {
  local stamp output sources
  stamp=".build/$(basename "$1")"
  sources=$(source_files | sort | cksum)
  if [ -e "$stamp" ] && [ -e "$(program "$1")" ] && [ "$(cat "$stamp")" = "$sources" ] &&
    [ -z "$(source_files -newer "$stamp" | head -1)" ]; then
    return
  fi
  command -v dotnet >/dev/null || { echo "Bralvent needs the .NET 10 SDK." >&2; exit 1; }

  echo "Building..." >&2
  mkdir -p .build && echo "$sources" >"$stamp.started"
  output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
  mv "$stamp.started" "$stamp"
}

# source_files [FIND_TEST...]: the files that a build reads, which pass the tests.
source_files() { find src tests content ./*.props \( -name bin -o -name obj \) -prune -o -type f "$@" -print; }

program() { echo "$PWD/$1/bin/Release/net10.0/$(basename "$1").dll"; }

# on_screen COMMAND...: runs it on a virtual screen of its own.
on_screen() { xvfb-run --auto-servernum --server-args='-screen 0 1280x1024x24' "$@"; }
