#!/usr/bin/env bash
# Installs the virtual screen if it is missing, builds, checks the formatting and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

screen_packages=(xvfb xdotool xclip x11-xkb-utils libgl1 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1)

if command -v dpkg-query >/dev/null; then
  missing=()
  for package in "${screen_packages[@]}"; do
    [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  if [ ${#missing[@]} -gt 0 ]; then
    as_root=(env DEBIAN_FRONTEND=noninteractive)
    [ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"
  fi
fi

dotnet build -c Release -warnaserror
dotnet format --no-restore --verify-no-changes
dotnet test -c Release --no-build
