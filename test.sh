#!/usr/bin/env bash
# Checks the formatting, builds, packages the Linux game and runs every test. Arguments go on to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

# The window tests need a virtual screen, a hand to click with, a camera, and OpenGL in software.
install_virtual_screen() {
  local packages=(xvfb xauth xdotool imagemagick libgl1 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
  if ! command -v apt-get >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && command -v import >/dev/null && return
    echo "Please install Xvfb, xdotool, ImageMagick and Mesa's OpenGL drivers, then run this again." >&2
    exit 1
  fi

  local missing=() sudo=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || sudo=(sudo -n)
  if ! "${sudo[@]}" true 2>/dev/null; then
    echo "Please run: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

if [[ $(uname) == Linux ]]; then
  install_virtual_screen

  # The window tests play the game as a player gets it: from its archive, unpacked somewhere else.
  elsewhere=$(mktemp -d)
  trap 'rm -rf "$elsewhere"' EXIT
  ./publish.sh linux-x64
  tar -xzf artifacts/Hopdown-linux-x64.tar.gz -C "$elsewhere"
  [[ $(uname -m) != x86_64 ]] || export HOPDOWN_PROGRAM=$elsewhere/Hopdown/Hopdown
else
  echo "The window tests need Linux and Xvfb, and are left out here."
  set -- --filter 'Needs!=Xvfb' "$@"
fi

dotnet build -c Release
dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build "$@"
